/*
 * Puts a text among the loopback server's pages as UTF-8 bytes, under the path a test will
 * request.
 */
using System.Text;

namespace FudgeLine.Tests;

internal static class LoopbackPages
{
    public static void SetText(this LoopbackServer server, string path, string text) => server.Pages[path] = Encoding.UTF8.GetBytes(text);
}

using System.Text;
using Microsoft.Win32.SafeHandles;

namespace FudgeLine.Driver;

/// <summary>The file that a started program writes both its streams into, read in lines as it grows.</summary>
internal sealed class ChildOutput : IDisposable
{
    private const int ChunkSize = 16 * 1024;

    private readonly SafeFileHandle file;
    private readonly List<string> lines = [];
    private readonly byte[] chunk = new byte[ChunkSize];
    private byte[] unfinished = [];
    private long readUpTo;

    public ChildOutput(string path)
    {
        File.WriteAllBytes(path, []);
        file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
    }

    /// <summary>
    /// The lines written so far. A line that has no end yet is left out while more of it may come, and once the program
    /// has ended it counts as written. Windows programs end their lines with a carriage return, which is dropped.
    /// </summary>
    public IReadOnlyList<string> Read(bool ended)
    {
        lock (lines)
        {
            if (!file.IsClosed)
                ReadNewLines();
            return ended && unfinished.Length > 0 ? [.. lines, Decode(unfinished)] : [.. lines];
        }
    }

    /// <summary>Keeps what the program wrote, for those who ask once it has been put away.</summary>
    public void Dispose()
    {
        lock (lines)
        {
            ReadNewLines();
            file.Dispose();
        }
    }

    private void ReadNewLines()
    {
        int count;
        while ((count = RandomAccess.Read(file, chunk, readUpTo)) > 0)
        {
            readUpTo += count;
            byte[] joined = [.. unfinished, .. chunk.AsSpan(0, count)];
            var text = joined.AsSpan();
            for (var end = text.IndexOf((byte)'\n'); end >= 0; end = text.IndexOf((byte)'\n'))
            {
                lines.Add(Decode(text[..end]));
                text = text[(end + 1)..];
            }

            unfinished = text.ToArray();
        }
    }

    private static string Decode(ReadOnlySpan<byte> line) => Encoding.UTF8.GetString(line).TrimEnd('\r');
}

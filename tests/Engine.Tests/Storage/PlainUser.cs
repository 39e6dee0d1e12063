using System.Runtime.InteropServices;

namespace FudgeLine.Tests;

/// <summary>
/// Has the file system judge this thread as a user without privileges, so that a folder's mode holds even when the tests run
/// as root, as they do in CI, who may otherwise read any folder. Linux keeps that user for each thread: the other tests that
/// run meanwhile keep their own.
/// </summary>
internal static class PlainUser
{
    private const uint Nobody = 65534;

    public static void Run(Action action)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            action();
            return;
        }

        var own = SetFileSystemUser(Nobody);
        try
        {
            // It answers with the user that it had, and refuses in silence.
            if (SetFileSystemUser(Nobody) != Nobody)
                throw new InvalidOperationException("This process may not judge files as another user.");
            action();
        }
        finally
        {
            SetFileSystemUser(own);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "setfsuid")]
    private static extern uint SetFileSystemUser(uint user);
}

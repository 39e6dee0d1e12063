using System.Text;

namespace FudgeLine.Desktop;

/// <summary>
/// Keeps every letter of what the game writes to standard error, such as the name of the player's folder. Windows writes it
/// in the console's code page, which has only a few letters beyond ASCII; the other systems write UTF-8 already.
/// </summary>
internal static class ErrorStreamEncoding
{
    public static void KeepEveryLetter()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // A pipe or a file is read as UTF-8 nearly everywhere now. A console window takes UTF-16 as it stands, whatever its
        // code page, where UTF-8 would come out garbled; but the setting holds for standard output too, which may be a file.
        if (Console.IsErrorRedirected)
            Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
        else if (!Console.IsOutputRedirected)
            Console.OutputEncoding = Encoding.Unicode;
    }
}

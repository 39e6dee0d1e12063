using FudgeLine.Game;
using SDL;
using static SDL.SDL3;

namespace FudgeLine.Desktop;

/// <summary>
/// Shows why the game will not start to a player who started it from a launcher, where nobody reads standard error.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>
    /// Only the tests' driver sets it. Their copies that are meant to be refused would each wait for a click on the box, and
    /// under Wine without a display a box waits where nobody can see it.
    /// </summary>
    public const string Off = "FUDGELINE_NO_REFUSAL_BOX";

    /// <summary>Short enough for a box on a small screen, in the system font that the box uses.</summary>
    private const int LineLength = 60;

    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string message)
    {
        if (Environment.GetEnvironmentVariable(Off) is { Length: > 0 })
            return;
        Sdl.ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Title, Wrapped(message), null);
    }

    /// <summary>
    /// The words broken into lines between words. SDL's box under X11 sets each line whole, however long, and a refusal that
    /// names a folder in a single line ran past the edge of a small screen, where its end could not be read.
    /// </summary>
    private static string Wrapped(string message)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' '))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > LineLength)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = line.Length == 0 ? word : $"{line} {word}";
            }
        }
        lines.Add(line);
        return string.Join('\n', lines);
    }
}

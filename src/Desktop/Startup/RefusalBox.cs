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

    /// <summary>Waits until the player closes the box. Without a display it shows nothing and returns at once.</summary>
    public static void Show(string message)
    {
        if (Environment.GetEnvironmentVariable(Off) is { Length: > 0 })
            return;
        Sdl.ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Title, message, null);
    }
}

/*
 * Turns SDL's pointer, button, wheel, key and text events into calls on an InputFeed. MainLoop
 * hands over each event that it does not handle itself, and Translate picks the call by the
 * event's type. ButtonOf and KeyOf map SDL's codes to the engine's, and a code that they map to
 * null matches no case, so its event is dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace FudgeLine.Desktop;

/// <summary>Passes SDL's mouse and keyboard events on to the game.</summary>
internal sealed class InputTranslator
{
    private readonly GameWindow window;
    private readonly InputFeed feed;

    public InputTranslator(GameWindow window, InputFeed feed)
    {
        (this.window, this.feed) = (window, feed);
        ClickEchoHook.Install(window.X11Display);
    }

    public void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                feed.MovePointer(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The pointer moves first, so that the button changes at the event's own place and
                // not at that of the last motion.
                feed.MovePointer(window.ToScreen(e.button.x, e.button.y));
                feed.SetButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.Scroll(e.wheel.y);
                break;
            // The guard covers both types. A held A passes once and its repeats are dropped, while
            // those of a held Backspace reach the feed as further presses.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key && (!e.key.repeat || Repeats(key)):
                feed.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                feed.Type(e.text.GetText() ?? "");
                break;
        }
    }

    // Only the editing keys repeat: a held back key must not close one screen after another, nor a held paste fill a field.
    private static bool Repeats(Key key) => key is Key.Backspace or Key.Delete or Key.Left or Key.Right;

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    /// <summary>
    /// The digits map by offset: SDLK_3 lies 2 above SDLK_1 and gives Digit1 + 2, so Key must keep
    /// its six digits consecutive.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL => Key.Control,
        SDLK_LGUI or SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        SDLK_A => Key.A,
        SDLK_C => Key.C,
        SDLK_V => Key.V,
        >= SDLK_1 and <= SDLK_6 => Key.Digit1 + (int)(code - SDLK_1),
        _ => null,
    };
}

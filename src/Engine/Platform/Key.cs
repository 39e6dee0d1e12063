namespace FudgeLine.Engine;

/// <summary>The keys that the game and its text fields listen to.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Shift,

    /// <summary>Either control key, or the command key on a Mac.</summary>
    Control,
    A,
    C,
    V,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
}

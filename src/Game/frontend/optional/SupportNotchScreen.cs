namespace FudgeLine.Game;

/// <summary>An adjustment for a screen with a notch.</summary>
public abstract class SupportNotchScreen : Component
{
    /// <summary>Adjusts only while the screen is upright, where the notch is at the top.</summary>
    public bool SupportOrientation { get; init; }

    public bool isNotchScreen { get; private set; }

    public bool isPortraitView => Display.Size.Y >= Display.Size.X;

    protected abstract void NoteOriginal();

    protected abstract void Adjust();

    protected override void OnStart()
    {
        NoteOriginal();
        isNotchScreen = UIManager.IsNotchScreen();
        if (isNotchScreen && (isPortraitView || !SupportOrientation))
            Adjust();
    }
}

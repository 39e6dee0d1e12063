namespace FudgeLine.Desktop;

/// <summary>Tells the second copy of a button change, which the X server sends twice, from every real change.</summary>
/// <remarks>
/// The server sends each change of a button to the window once through the device that made it and once through the
/// pointer that it drives with that device. SDL takes both and relies on the two coming in turn, so that the second changes
/// nothing. A window manager that focuses or raises a window on a click holds the pointer's press back until it has done
/// so. A release that comes with the press, as from a tap on a touchpad, overtakes it there, and the whole click comes from
/// the device and then again from the pointer, where it would land on whatever the first copy opened. The copies share
/// their source and their time; what only the second has is another device than the first. A real change comes through
/// the same device as the changes before it, so the second click of a double click, even within the same millisecond, is
/// never taken for a copy.
/// </remarks>
internal sealed class ClickEchoes
{
    /// <summary>
    /// How many changes are kept whose copy has not come. A copy comes within a few changes of its original; a change that
    /// SDL reads through one device alone has none, and is forgotten in turn.
    /// </summary>
    private const int Remembered = 16;

    /// <summary>Changes whose copy has not come yet, the oldest first.</summary>
    private readonly List<ButtonChange> unanswered = [];

    /// <summary>Whether the change repeats one that came through another device. Each change has one copy at most.</summary>
    public bool IsCopy(ButtonChange change)
    {
        var original = unanswered.FindIndex(
            earlier => earlier.Device != change.Device && earlier with { Device = change.Device } == change);
        if (original >= 0)
        {
            unanswered.RemoveAt(original);
            return true;
        }

        if (unanswered.Count == Remembered)
            unanswered.RemoveAt(0);
        unanswered.Add(change);
        return false;
    }
}

namespace FudgeLine.Desktop;

/// <summary>Drops the second copy of a click that SDL reports twice, and passes every other button change on, in order.</summary>
/// <remarks>
/// On X11 SDL reads each button change both from the device and from the pointer that the server drives with it, and
/// relies on the two copies coming in turn, to drop the second. A window manager that focuses or raises a window on a
/// click holds the pointer's press back until it has done so. A release that comes with the press, as from a tap on a
/// touchpad, overtakes it there, so the whole click arrives once from the device and again from the pointer, a fraction
/// of a millisecond later, where it would land on whatever the first copy opened.
/// </remarks>
internal sealed class ClickEchoes(Action<ButtonChange> pass)
{
    /// <summary>
    /// A copy comes within this time of the change before it, at the same point. The copies seen came within a millisecond and
    /// a half; no finger lets go of a button and presses and releases it again within many times that.
    /// </summary>
    private const ulong CopyNanoseconds = 3_000_000;

    private ButtonChange? lastRelease;

    /// <summary>A press that may begin a copy, until its release shows whether it does.</summary>
    private ButtonChange? held;

    public void Take(ButtonChange change)
    {
        if (held is { } press)
        {
            held = null;
            if (Follows(change, press))
                return;
            pass(press);
        }

        if (change.Down && lastRelease is { } release && Follows(change, release))
        {
            held = change;
            return;
        }

        if (!change.Down)
            lastRelease = change;
        pass(change);
    }

    /// <summary>Passes on a held press, so that it comes before other input.</summary>
    public void Flush()
    {
        if (held is { } press)
        {
            held = null;
            pass(press);
        }
    }

    /// <summary>
    /// Passes on a held press whose release has not come in time: it is a real press, as of a second tap whose release comes
    /// later.
    /// </summary>
    public void Expire(ulong now)
    {
        if (held is { } press && now - press.Nanoseconds > CopyNanoseconds)
            Flush();
    }

    /// <summary>
    /// The opposite change of the same button at the same point, soon after. Times that run backwards, which SDL should not
    /// give, count as long apart, so that nothing is dropped for them.
    /// </summary>
    private static bool Follows(ButtonChange change, ButtonChange earlier) =>
        change.Button == earlier.Button && change.Down != earlier.Down && change.Point == earlier.Point
        && change.Nanoseconds - earlier.Nanoseconds <= CopyNanoseconds;
}

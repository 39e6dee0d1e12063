namespace FudgeLine.Desktop;

/// <summary>Drops the second copy of a click that SDL reports twice, and passes every other button change on, in order.</summary>
/// <remarks>
/// On X11 SDL reads each button change both from the device and from the pointer that the server drives with it, and
/// relies on the two copies coming in turn, to drop the second. A window manager that focuses or raises a window on a
/// click holds the pointer's press back until it has done so. A release that comes with the press, as from a tap on a
/// touchpad, overtakes it there, so the whole click arrives once from the device and again from the pointer, a fraction
/// of a millisecond later, where it would land on whatever the first copy opened. Now and then that fraction falls after
/// SDL's read of the click, and the copy comes with the next read, a frame later.
/// </remarks>
internal sealed class ClickEchoes(Action<ButtonChange> pass)
{
    /// <summary>
    /// A copy's press and release come together, as SDL stamps each event when it reads it from the server. The copies seen
    /// came within a millisecond and a half of what they repeat when they came in the same read; no finger lets go of a
    /// button and presses and releases it again within many times that.
    /// </summary>
    private const ulong CopyNanoseconds = 3_000_000;

    /// <summary>
    /// A copy that misses the read of its click comes with the next read, a frame later: 20 ms in the lobby, 33 ms in a level,
    /// and more when a frame is slow, as on a busy machine that draws in software. It still comes within this time, which
    /// stays below the 80 ms that a person or a touchpad lets pass between the two clicks of a double click. A longer gap is
    /// a frame so slow that a second click could fit into it, so that press is let through.
    /// </summary>
    private const ulong NextReadCopyNanoseconds = 60_000_000;

    private ButtonChange? lastRelease;

    /// <summary>The reads of events that had ended before the last release came, and that have ended by now.</summary>
    private long readsBeforeRelease, reads;

    /// <summary>A press that may begin a copy, until its release shows whether it does.</summary>
    private ButtonChange? held;

    public void Take(ButtonChange change)
    {
        if (held is { } press)
        {
            held = null;
            if (Follows(change, press, CopyNanoseconds))
                return;
            pass(press);
        }

        if (change.Down && lastRelease is { } release && reads - readsBeforeRelease <= 1
            && Follows(change, release, NextReadCopyNanoseconds))
        {
            held = change;
            return;
        }

        if (!change.Down)
            (lastRelease, readsBeforeRelease) = (change, reads);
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
    /// SDL has no more events for now. A held press whose release has not come in time is passed on: it is a real press, as
    /// of a second tap whose release comes later.
    /// </summary>
    public void EndRead(ulong now)
    {
        reads++;
        if (held is { } press && now - press.Nanoseconds > CopyNanoseconds)
            Flush();
    }

    /// <summary>
    /// The opposite change of the same button at the same point, within the time. Times that run backwards, which SDL should
    /// not give, count as long apart, so that nothing is dropped for them.
    /// </summary>
    private static bool Follows(ButtonChange change, ButtonChange earlier, ulong within) =>
        change.Button == earlier.Button && change.Down != earlier.Down && change.Point == earlier.Point
        && change.Nanoseconds - earlier.Nanoseconds <= within;
}

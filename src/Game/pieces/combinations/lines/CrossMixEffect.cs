namespace FudgeLine.Game;

/// <summary>A combination that sweeps along its row and its column at the same time.</summary>
public abstract class CrossMixEffect : BombMixEffect
{
    private const float AftermathSeconds = 0.12f;

    private bool isCompleteHLine;
    private bool isCompleteVLine;

    public IEnumerator<Wait> RemoveHLine(int sx, int sy, bool isPaintJelly)
    {
        isCompleteHLine = false;
        foreach (var wait in Sweep(BlastAxis.Horizontal, sx, sy, isPaintJelly))
            yield return wait;
        isCompleteHLine = true;
    }

    public IEnumerator<Wait> RemoveVLine(int sx, int sy, bool isPaintJelly)
    {
        isCompleteVLine = false;
        foreach (var wait in Sweep(BlastAxis.Vertical, sx, sy, isPaintJelly))
            yield return wait;
        isCompleteVLine = true;
    }

    protected abstract IEnumerable<Wait> Sweep(BlastAxis axis, int x, int y, bool paintJelly);

    /// <summary>Winds up, sweeps both ways, and ends with the hit on its own floor.</summary>
    protected IEnumerable<Wait> SweepCross(float windUpSeconds, ScoreType scoreType)
    {
        yield return Wait.Seconds(windUpSeconds);
        Start(RemoveHLine(sx, sy, StartedOnJelly));
        Start(RemoveVLine(sx, sy, StartedOnJelly));
        while (!isCompleteHLine || !isCompleteVLine)
            yield return Wait.Frame;
        yield return Wait.Seconds(AftermathSeconds);
        IsMatching = false;
        HitOwnFloor(scoreType);
    }

    /// <summary>Hits the cell at a distance from (x, y); false when that is off the board.</summary>
    protected bool HitAlong(int x, int y, Side side, int distance, bool paintJelly)
    {
        (x, y) = side.StepFrom(x, y, distance);
        return Blast.Hit(x, y, id, side, paintJelly, subId);
    }
}

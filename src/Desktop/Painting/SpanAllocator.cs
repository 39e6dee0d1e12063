namespace FudgeLine.Desktop;

/// <summary>Lends out stretches of a line, first fit, and joins them again as they come back.</summary>
internal sealed class SpanAllocator(int length)
{
    private readonly List<(int Start, int End)> gaps = [(0, length)];
    private int lent;

    public bool IsUnused => lent == 0;

    /// <summary>The start of the stretch, or null when no gap is long enough.</summary>
    public int? Take(int size)
    {
        for (var i = 0; i < gaps.Count; i++)
        {
            var (start, end) = gaps[i];
            if (end - start < size)
                continue;
            if (end - start == size)
                gaps.RemoveAt(i);
            else
                gaps[i] = (start + size, end);

            // Stretches come back while the game rests, when nothing should be allocated.
            gaps.EnsureCapacity(++lent + 1);
            return start;
        }
        return null;
    }

    public void Return(int start, int size)
    {
        lent--;
        var end = start + size;
        var at = 0;
        while (at < gaps.Count && gaps[at].Start < start)
            at++;
        if (at < gaps.Count && gaps[at].Start == end)
        {
            end = gaps[at].End;
            gaps.RemoveAt(at);
        }
        if (at > 0 && gaps[at - 1].End == start)
            gaps[at - 1] = (gaps[at - 1].Start, end);
        else
            gaps.Insert(at, (start, end));
    }
}

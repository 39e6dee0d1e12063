namespace FudgeLine.Desktop;

/// <summary>Lends out stretches of a line, first fit, and joins them again as they come back.</summary>
internal sealed class SpanAllocator(int length)
{
    private readonly List<(int Start, int End)> gaps = [(0, length)];

    public bool IsUnused => gaps is [(0, var end)] && end == length;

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
            return start;
        }
        return null;
    }

    public void Return(int start, int size)
    {
        var end = start + size;
        var at = ~gaps.BinarySearch((start, end));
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

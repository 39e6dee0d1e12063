namespace FudgeLine.Harness;

/// <summary>
/// Cells whose own fall directions hand a candy on round and round, as a cell that falls up beneath one that falls down.
/// A board with such a loop never rests, and the fault is the level's, not the code's.
/// </summary>
public static class DropLoop
{
    /// <summary>
    /// The cells that the candy runs round for ever, following the falls that the board would give it from where it is now,
    /// beginning with the lowest of the left-most; none if its fall comes to an end. A large bear falls by other rules.
    /// </summary>
    public static List<Slot> Of(Chip candy)
    {
        var path = new List<Slot>();
        var isHandedOn = candy is { canMove: true, chipType: not (ChipType.BringDownLarge or ChipType.BringDownLargeEmpty) }
            && candy.Cell?.GetChip() == candy;
        for (var cell = isHandedOn ? candy.Cell : null; cell != null; cell = cell.slotGravity.FallTarget(candy))
        {
            if (path.IndexOf(cell) is var again and >= 0)
                return StartingLowestLeft(path[again..]);
            path.Add(cell);
        }

        return [];
    }

    /// <summary>
    /// The loops, each as its cells, when they alone keep the board from resting: nothing else is busy, falling is free,
    /// and every piece that is counted as falling runs round one of them. Otherwise null.
    /// </summary>
    public static string? OnBoard()
    {
        var falling = SceneObject.FindAll<Chip>().Where(chip => chip.move).ToList();
        var loops = falling.ConvertAll(Of);
        var isOnlyFalling = GameMain.main is { animate: 0, matching: 0, rolling: 0, isLockDrop: false } level
            && level.gravity == falling.Count;
        if (!isOnlyFalling || falling.Count == 0 || loops.Exists(loop => loop.Count == 0))
            return null;
        return string.Join("; ", loops.Select(loop => string.Join(' ', loop.Select(cell => $"{cell.x},{cell.y}"))).Distinct());
    }

    private static List<Slot> StartingLowestLeft(List<Slot> loop)
    {
        var first = loop.IndexOf(loop.MinBy(cell => (cell.x, cell.y))!);
        return [.. loop[first..], .. loop[..first]];
    }
}

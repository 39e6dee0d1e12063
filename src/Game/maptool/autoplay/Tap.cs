namespace FudgeLine.Game;

/// <summary>A tap that would spend a move.</summary>
/// <param name="Cell">Where to tap.</param>
/// <param name="Hits">The cells that it can be expected to hit, leaving aside what those set off in turn.</param>
/// <param name="Specials">How many special candies it uses up: none for a group.</param>
public sealed record Tap(Slot Cell, IReadOnlyList<Slot> Hits, int Specials)
{
    public bool IsGroup => Specials == 0;

    /// <summary>Every tap on the board, with one for each group.</summary>
    public static List<Tap> FindAll()
    {
        var taps = new List<Tap>();
        var grouped = new HashSet<Slot>();
        foreach (var cell in LiveBoard.Cells)
        {
            if (cell.GetChip() is not { } chip || !AnimationAssistant.IsTappable(chip) || grouped.Contains(cell))
                continue;
            if (chip.IsSpecial)
            {
                taps.Add(OnSpecial(cell, chip));
            }
            else if (GroupOf(cell, chip) is { Count: > 1 } group)
            {
                grouped.UnionWith(group);
                taps.Add(new Tap(cell, group, Specials: 0));
            }
        }

        return taps;
    }

    private static List<Slot> GroupOf(Slot cell, Chip chip)
    {
        var members = new List<Chip>();
        if (cell.canBeCrush && chip.IsMatchable())
            cell.slotForChip.SetSolution(ref members, chip);
        return members.ConvertAll(member => member.Cell!);
    }

    private static Tap OnSpecial(Slot cell, Chip chip)
    {
        var partner = AnimationAssistant.FindPartner(chip);
        var hits = LiveBoard.Cells.Where(other => Reaches(chip, partner, other, other.x - cell.x, other.y - cell.y));
        return new Tap(cell, [.. hits], partner == null ? 1 : 2);
    }

    private static bool Reaches(Chip chip, Chip? partner, Slot other, int dx, int dy)
    {
        var (nearer, farther) = (Math.Min(Math.Abs(dx), Math.Abs(dy)), Math.Max(Math.Abs(dx), Math.Abs(dy)));
        return (chip.chipType, partner?.chipType) switch
        {
            (ChipType.HBomb, null) => dy == 0,
            (ChipType.VBomb, null) => dx == 0,
            (ChipType.SimpleBomb, null) => farther <= 1,
            (ChipType.RainbowBomb, null) => other.GetChip()?.id == chip.id,

            // A lollipop spreads its partner over the whole board.
            (ChipType.RainbowBomb, _) or (_, ChipType.RainbowBomb) => true,
            (ChipType.SimpleBomb, ChipType.SimpleBomb) => farther <= 2,
            (ChipType.SimpleBomb, ChipType.HBomb) or (ChipType.HBomb, ChipType.SimpleBomb) => Math.Abs(dy) <= 1,
            (ChipType.SimpleBomb, _) or (_, ChipType.SimpleBomb) => Math.Abs(dx) <= 1,
            _ => nearer == 0,
        };
    }
}

namespace FudgeLine.Game;

/// <summary>What hitting each cell of the board, as it stands, does for the open goals. One goal item is worth 1.</summary>
public sealed class Worth
{
    private const float Obstacle = 0.4f;

    // Any cell that is cleared brings new candies, and with them new groups.
    private const float Stirring = 0.4f;
    private const float Closeness = 0.12f;

    // A colour comes again with every refill; a blocker has to be reached.
    private const float Candy = 0.5f;
    private const float Target = 1.5f;

    private readonly Dictionary<Slot, float> direct = [];
    private readonly List<Slot> targets = [];

    public Worth()
    {
        var cells = LiveBoard.Cells.ToList();
        foreach (var cell in cells)
            direct[cell] = OfPiece(cell) + OfFloor(cell);
        foreach (var cell in cells)
            ClearWayFrom(cell);
        targets.AddRange(cells.Where(cell => direct[cell] >= 1 || NeedsPaint(cell)));
    }

    public float OfHits(Tap tap)
    {
        var value = tap.Hits.Sum(cell => direct[cell]);
        if (tap.IsGroup ? tap.Hits.Any(cell => cell.IsPaintedJelly) : tap.Cell.IsPaintedJelly)
            value += tap.Hits.Count(NeedsPaint) * Target;
        if (tap.IsGroup)
            value += Neighbours(tap.Hits).Where(cell => TakesNearHit(cell, tap.Cell.GetChip()!.id)).Sum(OfPiece);

        // With nothing to hit, stirring the candies next to a target may bring a group there.
        var nearness = targets.Count == 0 ? 0 : tap.Hits.Max(cell => 4f / (1 + targets.Min(cell.StepsTo)));
        return value + Closeness * nearness;
    }

    /// <summary>How well a new special would stand on a cell: in line with the targets, or beside another special.</summary>
    public float OfSpecialAt(Slot cell) =>
        targets.Count(target => target.x == cell.x || target.y == cell.y || cell.StepsTo(target) <= 2)
        + 3 * Neighbours([cell]).Count(other => other.GetChip() is { IsSpecial: true });

    private static bool IsWanted(CollectBlockType goal) => GameMain.main.IsWanted(goal);

    private static bool NeedsPaint(Slot cell) => IsWanted(CollectBlockType.Jelly) && !cell.IsPaintedJelly && !cell.isRailRoad;

    // Near hits pass through walls, so this goes by the grid and not by the cells' links.
    private static IEnumerable<Slot> Neighbours(IReadOnlyList<Slot> cells) => cells
        .SelectMany(cell => Utils.straightSides.Select(cell.Beside)).OfType<Slot>().Except(cells);

    private static bool TakesNearHit(Slot cell, int color) => cell.GetBlock() switch
    {
        SpriteDrink drink => drink.DrinkID == color,
        { } block => block.CanBeCrushedByNearSlot(),
        null => cell.GetChip() is CrunkyChip,
    };

    private static float OfPiece(Slot cell) => cell.GetBlock() switch
    {
        ChocolateJail => Blocking(CollectBlockType.ChocolateJail),
        Crunky => Blocking(CollectBlockType.Crunky),
        MagicalCrow => Blocking(CollectBlockType.MagicalCrow),
        Crow => Blocking(CollectBlockType.Crow),
        SpriteDrink => Blocking(CollectBlockType.CarbonatedDrink),
        KeyBag => IsWanted(CollectBlockType.Key) ? Target : 0,
        MilkCarton => IsWanted(CollectBlockType.OreoCracker) && !GameMain.main.canMakeOreoCracker ? 2 * Target : 0,
        Dig dig => dig.blockType is IBlockType.Digging_HP1 or IBlockType.Digging_HP2 or IBlockType.Digging_HP3 ? 1 : Target,
        { } => 0,
        null => OfChip(cell.GetChip()),
    };

    private static float OfChip(Chip? chip) => chip switch
    {
        CrunkyChip => Blocking(CollectBlockType.Crunky),
        NumberChocolateChip => 2 * Blocking(CollectBlockType.NumberChocolate),
        SimpleChip => IsWanted(CollectBlockType.NormalRed + chip.id) ? Candy : 0,
        _ => 0,
    };

    private static float Blocking(CollectBlockType goal) => IsWanted(goal) ? Target : Obstacle;

    private static float OfFloor(Slot cell)
    {
        if (!cell.IsExistRockCandy())
            return Stirring;
        var holdsMilkBack = MapData.main.target == GoalTarget.Fudgeline && Neighbours([cell]).Any(other => other.IsFilledSweet);
        return holdsMilkBack || IsWanted(CollectBlockType.RockCandy) || CoversFigure(cell) ? Target : Obstacle;
    }

    private static bool CoversFigure(Slot cell)
    {
        var board = MapData.main.CurrentMapBoardData;
        return IsWanted(CollectBlockType.RescueGingerMan) && board.Cells.Any(corner =>
            board.rescueGinerManSize[corner.x, corner.y].Footprint is var (width, height)
            && cell.x >= corner.x && cell.x < corner.x + width && cell.y <= corner.y && cell.y > corner.y - height);
    }

    /// <summary>Everything that lies ahead of a piece that has to be brought down is a target.</summary>
    private void ClearWayFrom(Slot start)
    {
        if (start.GetChip() is not ({ IsBringDown: true } or { chipType: ChipType.OreoCracker }))
            return;
        foreach (var cell in direct.Keys.Where(cell => IsAhead(cell) && cell.GetChip() is not { destroyable: false }).ToList())
            direct[cell] += 1;

        bool IsAhead(Slot cell) => new int2(Math.Sign(cell.x - start.x), Math.Sign(cell.y - start.y)) == start.dropDirection.GridStep;
    }
}

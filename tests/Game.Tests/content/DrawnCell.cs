/*
 * Answers questions about one slot of a level's board by reading the level data directly, so
 * nothing has to be played. All and Offset hand out cells for coordinates where the board has a
 * slot, and null or nothing for holes. Next builds on Offset to follow the drop direction, and
 * LeadsToExit repeats Next. As a record, a cell compares by board and coordinates, which the fall
 * rules and the visited set rely on.
 */
namespace FudgeLine.Tests;

/// <summary>A cell of a board as its level file draws it, before any play.</summary>
internal sealed record DrawnCell(MapBoardData Board, int X, int Y)
{
    public IBlockType Block => Board.blocks[X, Y];
    public string BlockCode => MapData.GetBlockJsonFormat(Block);
    public Powerup Piece => Board.powerUps[X, Y];
    public RescueGingerManSize Figure => Board.rescueGinerManSize[X, Y];
    public bool HasJelly => Board.jellyTile[X, Y];
    public bool HasRockCandy => Board.rockCandyTile[X, Y] > 0;
    public bool IsEntrance => Board.bringDownGenerator[X, Y];
    public bool IsExit => Board.bringDownGoal[X, Y];

    public bool IsGenerator =>
        Board.dicGeneratorDropBlock.ContainsKey(new(X, Y)) || Board.dicGeneratorSpecialDropBlock.ContainsKey(new(X, Y));

    /// <summary>Holds a blocker that no hit removes.</summary>
    public bool IsLasting => Block is (>= IBlockType.CandyFactory_1 and <= IBlockType.CandyFactory_6)
        or IBlockType.PastryBag or IBlockType.GreenSlime or IBlockType.Pocket or IBlockType.KeyBag;

    /// <summary>
    /// Each colour takes three consecutive block values, so the division drops the hit points:
    /// offsets 0 to 2 give colour 0, offsets 3 to 5 give colour 1. Null means no drink.
    /// </summary>
    public int? DrinkColor =>
        Block is >= IBlockType.SpriteDrink_1_HP1 and <= IBlockType.SpriteDrink_6_HP3 ? (Block - IBlockType.SpriteDrink_1_HP1) / 3 : null;

    /// <summary>
    /// A figure is stored at its top left cell and reaches right and down, with Y growing upwards.
    /// One that is 1 wide and 2 high at 3,5 covers 3,5 and 3,4.
    /// </summary>
    public bool IsUnderFigure => All(Board).Any(corner => corner.Figure != RescueGingerManSize.Null
        && X >= corner.X && X < corner.X + Utils.GetRescueGingerManSizeWidth(corner.Figure)
        && Y <= corner.Y && Y > corner.Y - Utils.GetRescueGingerManSizeHeight(corner.Figure));

    public bool HidesFigure => HasRockCandy || Block == IBlockType.ChocolateJail || DrinkColor != null;

    /// <summary>The cell that this one's candy falls into, across any holes.</summary>
    public DrawnCell? Next
    {
        get
        {
            var (dx, dy) = Board.dropDirection[X, Y] switch
            {
                DropDirection.Left => (-1, 0),
                DropDirection.Right => (1, 0),
                DropDirection.Up => (0, 1),
                _ => (0, -1),
            };
            // The nearest slot wins: falling down from 2,5 with a hole at 2,4 gives 2,3. Null
            // means that the fall line ends here.
            return Enumerable.Range(1, MapData.MaxWidth).Select(far => Offset(dx * far, dy * far)).FirstOrDefault(cell => cell != null);
        }
    }

    public bool LeadsToExit
    {
        get
        {
            var (cell, seen) = (this, new HashSet<DrawnCell>());
            // The visited set ends the walk when drop directions form a ring, which then counts as
            // not reaching an exit. An exit is accepted even as the starting cell.
            while (cell is { IsExit: false, IsLasting: false } && seen.Add(cell))
                cell = cell.Next;
            return cell is { IsExit: true };
        }
    }

    public static IEnumerable<DrawnCell> All(MapBoardData board) =>
        board.Cells.Where(at => board.slots[at.x, at.y]).Select(at => new DrawnCell(board, at.x, at.y));

    public DrawnCell? Offset(int dx, int dy) => Board.GetSlot(X + dx, Y + dy) ? new(Board, X + dx, Y + dy) : null;

    public override string ToString() => $"{X},{Y}";
}

/*
 * Lays the boards after the first end to end in one grid and maps cells between that grid, the
 * playing board and the source boards. MapBoardData.InitForGamePlay calls InitForDiggingMode on a
 * digging level, which sizes the grid and then copies the layers into it. From then on
 * currentLineDataIndex selects the grid line to read, and TransformXYToBoardDataXY leads from a
 * grid cell back to its place on its own board. The scroll direction decides both the axis and the
 * order of the boards.
 */
namespace FudgeLine.Game;

// A digging level joins its boards after the first into one long grid, which scrolls in a line at a time.
public sealed partial class MapData
{
    // The scroll directions, named for the way the cells move.
    private const int ScrollUp = 1;
    private const int ScrollDown = 2;
    private const int ScrollRight = 3;
    private const int ScrollLeft = 4;

    public int diggingScrollDirection = ScrollUp;

    /// <summary>How many lines of the grid have scrolled in.</summary>
    public int currentLineDataIndex;

    public int widthDig;
    public int heightDig;
    public IBlockType[,] blocksDig = { };
    public int[,] chipsDig = { };
    public Powerup[,] powerUpsDig = { };
    public DropDirection[,] dropDirectionDig = { };
    public bool[,] dropLockDig = { };
    public int[,] rockCandyTileDig = { };
    public int[,] tunnelDig = { };
    public int[,] param1Dig = { };
    public int[,] param2Dig = { };

    public void SetWidthDigAndHeightDig()
    {
        // The first board is left out, so three boards give a grid of 9 by 18 when scrolling
        // vertically, and a single board gives one without lines.
        var boards = Math.Max(0, SubMapCount - 1);
        (widthDig, heightDig) = main.diggingScrollDirection switch
        {
            ScrollUp or ScrollDown => (MaxWidth, MaxHeight * boards),
            ScrollRight or ScrollLeft => (MaxWidth * boards, MaxHeight),
            _ => (widthDig, heightDig),
        };
    }

    public void InitForDiggingMode()
    {
        // The size must be set first, because JoinBoards allocates each grid from widthDig and
        // heightDig.
        SetWidthDigAndHeightDig();
        // Holes are written as DiggingBlank, since the grid has no slots layer of its own to show
        // them.
        blocksDig = JoinBoards((board, x, y) => board.slots[x, y] ? board.blocks[x, y] : IBlockType.DiggingBlank);
        chipsDig = JoinBoards((board, x, y) => board.chips[x, y]);
        powerUpsDig = JoinBoards((board, x, y) => board.powerUps[x, y]);
        dropDirectionDig = JoinBoards((board, x, y) => board.dropDirection[x, y]);
        dropLockDig = JoinBoards((board, x, y) => board.dropLock[x, y]);
        rockCandyTileDig = JoinBoards((board, x, y) => board.rockCandyTile[x, y]);
        tunnelDig = JoinBoards((board, x, y) => board.tunnel[x, y]);
        param1Dig = JoinBoards((board, x, y) => board.param1[x, y]);
        param2Dig = JoinBoards((board, x, y) => board.param2[x, y]);
    }

    /// <summary>
    /// Rows count from the bottom, so ScrollUp is +1 in y.
    /// </summary>
    public int2 GetDiggingDirectionXYDelta() => diggingScrollDirection switch
    {
        ScrollUp => new(0, 1),
        ScrollDown => new(0, -1),
        ScrollRight => new(1, 0),
        ScrollLeft => new(-1, 0),
        _ => default,
    };

    /// <summary>Whether the cell lies on the edge where new lines come in.</summary>
    public bool DigCheckLastLine(int x, int y) => diggingScrollDirection switch
    {
        ScrollUp => y == 0,
        ScrollDown => y == MaxHeight - 1,
        ScrollRight => x == 0,
        ScrollLeft => x == MaxWidth - 1,
        _ => false,
    };

    /// <summary>The grid cell that comes in next at this board cell.</summary>
    public int2 TransformXYConsiderCurrentLineDataIndex(int x, int y) => main.diggingScrollDirection switch
    {
        ScrollUp => new(x, main.heightDig - main.currentLineDataIndex),
        ScrollDown => new(x, main.currentLineDataIndex - 1),
        ScrollRight => new(main.widthDig - main.currentLineDataIndex, y),
        ScrollLeft => new(main.currentLineDataIndex - 1, y),
        _ => new(x, y),
    };

    /// <summary>A grid cell's position within the board it came from.</summary>
    public int2 TransformXYToBoardDataXY(int digX, int digY) => diggingScrollDirection switch
    {
        ScrollUp or ScrollDown => new(digX, digY % MaxHeight),
        ScrollRight or ScrollLeft => new(digX % MaxWidth, digY),
        _ => new(digX, digY),
    };

    private T[,] JoinBoards<T>(Func<MapBoardData, int, int, T> layer)
    {
        var grid = new T[widthDig, heightDig];
        // An unknown direction has no origin, which ends the loop at once and leaves the grid at
        // default values.
        for (var index = 1; index < SubMapCount && GridOrigin(index) is { } origin; index++)
        {
            foreach (var (x, y) in listBoardData[index].Cells)
                grid[origin.x + x, origin.y + y] = layer(listBoardData[index], x, y);
        }

        return grid;
    }

    /// <summary>
    /// Board 1 goes where the first incoming line is read. With three boards and ScrollUp it starts
    /// at y = 9 * (3 - 1 - 1) = 9 and fills rows 9 to 17; a line count of 1 reads row 18 - 1 = 17,
    /// its top row. ScrollDown reads upwards from row 0, so there the boards lie in ascending
    /// order.
    /// </summary>
    private int2? GridOrigin(int boardIndex) => diggingScrollDirection switch
    {
        ScrollUp => new(0, MaxHeight * (SubMapCount - 1 - boardIndex)),
        ScrollDown => new(0, MaxHeight * (boardIndex - 1)),
        ScrollRight => new(MaxWidth * (SubMapCount - 1 - boardIndex), 0),
        ScrollLeft => new(MaxWidth * (boardIndex - 1), 0),
        _ => null,
    };
}

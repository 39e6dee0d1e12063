namespace FudgeLine.Game;

/// <summary>
/// One board of a level. Every layer is indexed [x, y] from the bottom left. During play the live board writes its candies
/// and blockers back here.
/// </summary>
public sealed partial class MapBoardData
{
    /// <summary>In <see cref="chips"/>: the cell holds no candy.</summary>
    public const int NoChip = -1;

    /// <summary>In <see cref="chips"/>, before the first fill: the cell gets a random colour.</summary>
    public const int RandomChip = 0;

    /// <summary>The coordinate of a gate or a tutorial corner that the board does not have.</summary>
    public const int Unset = -1;

    private static readonly int[] DefaultColorWeights = [25, 25, 25, 25, 0, 0];

    public int width = MapData.MaxWidth;
    public int height = MapData.MaxHeight;

    /// <summary>The board has never been stored.</summary>
    public bool isNewMap;

    /// <summary>Which cells exist.</summary>
    public bool[,] slots = Layer(true);

    /// <summary>Colour id + 1 as loaded and edited; the colour id itself after the first fill.</summary>
    public int[,] chips = Layer(RandomChip);

    public Powerup[,] powerUps = Layer(Powerup.None);
    public IBlockType[,] blocks = Layer(IBlockType.None);

    /// <summary>The turn of a numbered chocolate.</summary>
    public int[,] inOrder = Layer(0);

    /// <summary>The two parameters of a pastry bag.</summary>
    public int[,] param1 = Layer(0), param2 = Layer(0);

    // Falling and refill. Generators keep the order they were added in, by which the editor numbers them.
    public DropDirection[,] dropDirection = Layer(DropDirection.Down);
    public bool[,] dropLock = Layer(false);
    public bool[,] bringDownGenerator = Layer(false);
    public bool[,] bringDownGoal = Layer(false);
    public int[,] teleport = Layer(0);
    public int[,] tunnel = Layer(0);
    public int[] dropBlockProb = [.. DefaultColorWeights];
    public OrderedDictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDropBlock = [];
    public OrderedDictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDropBlock = [];

    // Floors and edges.
    public int[,] rockCandyTile = Layer(0);
    public bool[,] jellyTile = Layer(false);
    public bool[,] milkTile = Layer(false);
    public bool[,] safeObsSlot = Layer(false);
    public bool[,] wallsH = Layer(false), wallsV = Layer(false);
    public bool[,] dropWallsH = Layer(false), dropWallsV = Layer(false);
    public int[,] rescueMouseRoadType = Layer(0);

    /// <summary>A figure is stored at its top-left cell; building the board spreads it over the cells it covers.</summary>
    public RescueGingerManSize[,] rescueGinerManSize = Layer(RescueGingerManSize.Null);

    /// <summary>How far right of and below its figure's top-left cell a covered cell lies.</summary>
    public int[,] rescueGingerManSubPosX = Layer(0), rescueGingerManSubPosY = Layer(0);

    // Ribbons and yarn.
    public int[,] ribbon = Layer(0);
    public int[,] knot = Layer(0);
    public bool[,] yarn = Layer(false);
    public int[,] clothButton = Layer(0);

    // Cells that move.
    public bool[,] rail = Layer(false);
    public int[,] railImage = Layer(0);
    public Dictionary<BoardPosition, BoardPosition> dicRailNextPosition = [];
    public List<MapDataMovingSlot> listMovingSlot = [];
    public List<MapDataRotationSlot> listRotationSlot = [];

    // Single cells.
    public int gateEnterX = Unset, gateEnterY = Unset, gateExitX = Unset, gateExitY = Unset;
    public int tutorial1X = Unset, tutorial1Y = Unset, tutorial2X = Unset, tutorial2Y = Unset;

    // Room for copies of the layers that play overwrites. A test play needs none: it runs on a copy of the whole level.
    public IBlockType[,]? orgBlocks;
    public int[,]? orgChips;
    public RescueGingerManSize[,]? orgRescueGingerManSize;
    public bool[,]? orgSlots;
    public int[,]? orgTunnel;

    /// <summary>A full board of random candies that fall down.</summary>
    public MapBoardData()
    {
    }

    /// <summary>Every position, holes included, column by column from the bottom left.</summary>
    public IEnumerable<BoardPosition> Cells =>
        from x in Enumerable.Range(0, width) from y in Enumerable.Range(0, height) select new BoardPosition(x, y);

    /// <summary>The moving regions, then the rotating ones.</summary>
    public IEnumerable<MapDataRegion> Regions => listMovingSlot.Concat<MapDataRegion>(listRotationSlot);

    public bool Contains(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    public bool GetSlot(int x, int y) => Contains(x, y) && slots[x, y];

    public int GetChip(int x, int y) => Contains(x, y) ? chips[x, y] : 0;

    public int GetChipDig(int digGridX, int digGridY)
    {
        var level = MapData.main;
        var inGrid = digGridX >= 0 && digGridX < level.widthDig && digGridY >= 0 && digGridY < level.heightDig;
        return inGrid ? level.chipsDig[digGridX, digGridY] : 0;
    }

    public bool IsExitPosition(int x, int y) => x == gateExitX && y == gateExitY;

    public bool HasGenerator(BoardPosition place) =>
        dicGeneratorDropBlock.ContainsKey(place) || dicGeneratorSpecialDropBlock.ContainsKey(place);

    private static T[,] Layer<T>(T value)
    {
        var layer = new T[MapData.MaxWidth, MapData.MaxHeight];
        for (var x = 0; x < MapData.MaxWidth; x++)
        {
            for (var y = 0; y < MapData.MaxHeight; y++)
                layer[x, y] = value;
        }

        return layer;
    }
}

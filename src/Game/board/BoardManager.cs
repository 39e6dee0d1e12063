namespace FudgeLine.Game;

/// <summary>The live board: its cells by position, and the actors that stand on them.</summary>
public sealed partial class BoardManager : Component
{
    public const float MOVING_SLOT_TIME = 1;
    public const float slotoffset = 75;
    public const float slotoffsetX = 75;
    public const float slotoffsetY = 72;

    /// <summary>How far an exit-path gate stands from its cell.</summary>
    public const float arrowOffset = 68;

    /// <summary>How long a special that was just earned cannot be hit.</summary>
    public const float defaultMutekiTime = 0.4f;

    public static BoardManager main = null!;

    public readonly string[] chipTypes = CandyColors.Names;
    public readonly string[] chipTypesSimple = CandyColors.Letters;

    /// <summary>Null until the first board is built.</summary>
    public MapBoardData boardData = null!;
    public int CurrentMapIndex;

    /// <summary>The parent of all cells. Null until the first board is built.</summary>
    public SceneObject slotGroup = null!;

    /// <summary>The cells of the board that is being left, during a board change.</summary>
    public SceneObject? oldSlotGroup;

    /// <summary>By <see cref="KeyOf"/>.</summary>
    public Dictionary<int, Slot> slots = [];
    public Vector2 retPosition;
    public bool isProcessDigBoard;

    public Dictionary<BoardPosition, MapDataGeneratorDrop> dicGeneratorDrop = [];
    public Dictionary<BoardPosition, MapDataGeneratorSpecialDrop> dicGeneratorSpecialDrop = [];
    public bool[,] bringDownGenerator = new bool[0, 0];

    public readonly List<CandyFactory> listCandyFactory = [];
    public readonly List<Crow> listCrowBlock = [];
    public readonly List<PastryBag> listPastryBag = [];
    public readonly List<GreenSlimeParent> listSlime = [];
    public readonly List<MilkCarton> listMilkCarton = [];
    public readonly List<NumberChocolateBlock> listNumberChocolate = [];
    public readonly List<Wall> listWall = [];
    public readonly List<Slot> listRailStartSlot = [];
    public readonly List<SceneObject> listCowBell = [];
    public int remainRescueFriendInBoard;

    /// <summary>The rescue figures by their top-left cell, as in "2x5".</summary>
    public readonly Dictionary<string, SceneObject> ObjRescueGingerMan = [];
    public SceneObject? rescueGingerManGroup;

    public SceneObject? objFudgelineGateEnter;
    public SceneObject? objFudgelineGateExit;
    public SceneObject? objFudgelineGateExitArrow;

    public static int width => MapData.MaxWidth;

    public static int height => MapData.MaxHeight;

    public static Vector2 CellSize => new(slotoffsetX, slotoffsetY);

    /// <summary>A board stands in the scene. Routines that outlast a turn ask this before they touch it.</summary>
    public static bool IsBuilt => main.IsAlive() && main.slotGroup.IsAlive();

    /// <summary>The live cells, column by column from the bottom left.</summary>
    public IEnumerable<Slot> Cells => boardData.Cells.Select(GetSlot).OfType<Slot>();

    public static int KeyOf(int x, int y) => y + x * MapData.MaxHeight;

    /// <summary>From the centre of a cell to that of its neighbour.</summary>
    public static Vector2 OffsetTo(Side side) => side.Heading * CellSize;

    public Slot? GetSlot(int x, int y) => boardData.GetSlot(x, y) && slots.TryGetValue(KeyOf(x, y), out var slot) ? slot : null;

    public Slot? GetSlot(BoardPosition place) => GetSlot(place.x, place.y);

    /// <summary>Goes by position alone, so it sees past walls.</summary>
    public Slot? GetNearSlot(int x, int y, Side side) => GetSlot(x + Utils.SideOffsetX(side), y + Utils.SideOffsetY(side));

    public BlockInterface? GetBlock(int x, int y) => GetSlot(x, y)?.GetBlock();

    /// <summary>Goes by the cells' own coordinates, for when a motion has not filed them under their new keys yet.</summary>
    public Slot? GetSlotFromSlotPosition(int x, int y)
    {
        for (var key = 0; key < width * height; key++)
        {
            if (slots.TryGetValue(key, out var slot) && slot.x == x && slot.y == y)
                return slot;
        }
        return null;
    }

    /// <summary>The centre of a cell in the world, whether or not the cell exists.</summary>
    public Vector2 GetSlotPosition(int x, int y) => retPosition = slotGroup.Position + OffsetInGroup(x, y);

    /// <summary>
    /// The centre of a cell as it shows, whether or not the cell exists: during a board change, on the board being left.
    /// Null while no board stands.
    /// </summary>
    public Vector2? ShownSlotPosition(int x, int y)
    {
        var cells = slotGroup.IsAlive() ? slotGroup : oldSlotGroup;
        if (!cells.IsAlive() || boardData == null)
            return null;
        return GetSlot(x, y) is { } cell && cell.IsAlive() ? cell.Position : cells.Position + OffsetInGroup(x, y);
    }

    /// <summary>Despite its name, true for a position that lies on the board.</summary>
    public bool IsInvalidCoordi(int x, int y) => boardData.Contains(x, y);

    internal static void ResetStatics() => main = null!;

    protected override void OnCreate() => main = this;

    private Vector2 OffsetInGroup(int x, int y) => new Vector2(x - (boardData.width - 1) / 2f, y - (boardData.height - 1) / 2f) * CellSize;
}

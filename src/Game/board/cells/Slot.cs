namespace FudgeLine.Game;

/// <summary>A live cell of the board. Whatever is put on it is written through to the level model, which so mirrors the board.</summary>
public sealed partial class Slot : Component
{
    public const float fillingMilkEffectTime = 1.017f;
    public const float delayPaintJellyTime = 1.4f;

    public static int MaxDropPriority;
    public static int jellyModeTileTestLogicIndex;
    public static bool isFirstJellyComplete;

    public int x;
    public int y;
    public SlotForChip slotForChip = null!;
    public SlotGravity slotGravity = null!;
    public Sprite SlotSpriteRenderer = null!;
    public BlockInterface? block;

    /// <summary>Candies may fall into this cell. A blocker that pins the cell clears it until it leaves.</summary>
    public bool gravity = true;
    public bool canBeCrush = true;
    public bool canBeControl = true;
    public bool generator;
    public bool teleportTarget;
    public bool bringDownEndSlot;
    public bool isSafeObs;
    public bool isRailRoad;
    public Slot? railNextSlot;

    public DropDirection dropDirection;

    /// <summary>Cells of a higher priority fall first.</summary>
    public int dropPriority;
    public bool isPausingGravity;
    public bool isInfinityPauseGravity;

    // Floors.
    public RockCandy? rockCandy;
    public Sprite? MilkLayer;
    public Sprite? JellyLayer;
    public Sprite? EmptyLayer;
    public bool IsPaintedJelly;
    public float jellyEffectSpeed = 1;

    /// <summary>Milk has begun to flow in.</summary>
    public bool isFillSweet;

    /// <summary>Milk has filled the cell.</summary>
    public bool IsFilledSweet;
    public readonly List<Side> fillingSide = [];
    public int fillMilkFrameCount;

    private Routine? pauseEnd;

    public int DropPriority
    {
        get => dropPriority;
        set => (dropPriority, MaxDropPriority) = (value, Math.Max(value, MaxDropPriority));
    }

    public DropDirection DropDir
    {
        get => dropDirection;
        set => dropDirection = value;
    }

    public bool DropLock { get; set; }

    public BoardPosition Place => new(x, y);

    public bool IsOccupied => GetChip() != null || GetBlock() != null;

    /// <summary>A falling piece may come to rest here.</summary>
    public bool CanReceiveChip => gravity && !isPausingGravity && !IsOccupied;

    private static MapBoardData Model => MapData.main.CurrentMapBoardData;

    public void SetDropDirection(DropDirection dir) => dropDirection = dir;

    public void SetDropLock(bool dropLock) => DropLock = dropLock;

    public void SetPositionByGrid() => Position = BoardManager.main.GetSlotPosition(x, y);

    public void MoveGrid() => y++;

    public void Dig()
    {
        MoveGrid();
        SetPositionByGrid();
    }

    public Chip? GetChip() => slotForChip.GetChip();

    /// <summary>With null the cell forgets its candy, whose <see cref="Chip.parentSlot"/> is the caller's to clear.</summary>
    public void SetChip(Chip? chip)
    {
        if (chip == null)
            slotForChip.Release();
        else
            slotForChip.SetChip(chip);
    }

    public BlockInterface? GetBlock() => block.IsAlive() ? block : null;

    /// <summary>The caller sets the blocker's own <see cref="BlockInterface.slot"/>.</summary>
    public void SetBlock(BlockInterface? newBlock)
    {
        block = newBlock.IsAlive() ? newBlock : null;
        Model.blocks[x, y] = block?.blockType ?? IBlockType.None;
        block?.Owner.SetParent(Owner);
        block?.SetSortingOrder(y);
    }

    /// <summary>Hangs a new copy of a registry template on the cell.</summary>
    public SceneObject Attach(string template, Vector2 offset = default, float turn = 0) =>
        Attach(ContentAssistant.main.GetItem(template), offset, turn);

    public SceneObject Attach(SceneObject item, Vector2 offset = default, float turn = 0)
    {
        item.SetParent(Owner, keepWorldPlace: false);
        (item.LocalPosition, item.LocalRotation) = (offset, turn);
        return item;
    }

    /// <summary>Keeps candies from falling in for some seconds or, with 0, until <see cref="ResumeGravity"/>.</summary>
    public void PauseGravity(float time = 0)
    {
        pauseEnd?.Stop();
        isPausingGravity = true;
        isInfinityPauseGravity = time <= 0;
        if (!isInfinityPauseGravity)
            pauseEnd = After(time, ResumeGravity);
    }

    public void ResumeGravity()
    {
        pauseEnd?.Stop();
        isPausingGravity = isInfinityPauseGravity = false;
    }

    internal static void ResetStatics() => (MaxDropPriority, jellyModeTileTestLogicIndex, isFirstJellyComplete) = (0, 0, false);

    protected override void OnCreate()
    {
        slotForChip = Owner.Require<SlotForChip>();
        slotGravity = Owner.Require<SlotGravity>();
        SlotSpriteRenderer = Owner.Require<Sprite>();
    }
}

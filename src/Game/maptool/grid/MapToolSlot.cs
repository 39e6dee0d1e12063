using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>One cell of the editor's grid. It remembers what it shows, and draws that as a stack of images.</summary>
public sealed partial class MapToolSlot
{
    public readonly BoardPosition boardPosition;
    public readonly SceneObject objParent;

    private static readonly string[] chipColors = CandyColors.Names;

    private readonly MapToolManager manager;
    private readonly Image background;
    private int numberChocolateIndex;

    /// <summary>The background lies apart from the display object, so that it never covers what reaches over from a neighbour.</summary>
    public MapToolSlot(BoardPosition position, SceneObject display, Image background, MapToolManager manager)
    {
        (boardPosition, objParent, this.background, this.manager) = (position, display, background, manager);
        Reset();
    }

    /// <summary>The cell is switched off: a hole in the board.</summary>
    public bool IsNull { get; private set; }

    public ChipType chipType { get; private set; }

    /// <summary>The colour: 0 for a random one, -1 for no candy.</summary>
    public int chipID { get; private set; }

    public IBlockType iBlockType { get; private set; }
    public int obsLayerNo { get; private set; }
    public bool isNumberChocolate { get; private set; }
    public DropDirection dropDirection { get; private set; }
    public bool isDropLock { get; private set; }

    public int NumberChocolateIndex
    {
        get => numberChocolateIndex;
        set
        {
            numberChocolateIndex = value;
            TextNumberChocolateIndex?.Text = $"{value}";
        }
    }

    public static int GetChipIdByColorName(string name) => Array.IndexOf(chipColors, name) + 1;

    /// <summary>Shows a plain cell. The board is left alone, as it may be another one by now.</summary>
    public void Reset()
    {
        isRail = isDropLock = isGenerator = isGeneratorSpecial = isBringDownStart = isBringDownEnd = isNumberChocolate = false;
        (dropDirection, numberChocolateIndex, chipType, chipID) = (DropDirection.Down, 0, ChipType.None, 0);
        RemoveAllObject();
        DrawArrow();
        SetNull(off: false);
    }

    public void SetNull(bool off)
    {
        IsNull = off;
        background.Alpha = off ? 0 : 1;
        SetActiveDirectionLayer(true);
        if (!off)
            return;
        (chipType, dropDirection) = (ChipType.None, DropDirection.Down);
        RemoveAllObject();
    }

    public void ChangeNull() => SetNull(!IsNull);

    public void SetActiveDirectionLayer(bool show) => objDropDirection?.Owner.Active = show && !IsNull;

    public void SetDirection(DropDirection direction, bool locked)
    {
        if (IsNull)
            return;
        if ((direction, locked) != (dropDirection, isDropLock))
        {
            (dropDirection, isDropLock) = (direction, locked);
            DrawArrow();
        }
        SetActiveDirectionLayer(true);
    }

    public void SetChip(ChipType type, int color)
    {
        if (IsNull || (type, color) == (chipType, chipID))
            return;
        (chipType, chipID) = (type == ChipType.SimpleChip && color == MapBoardData.NoChip ? ChipType.Empty : type, color);
        iBlockType = IBlockType.None;
        NewSetChip();
    }

    /// <summary>Redraws the candy. A random one has no picture.</summary>
    public void NewSetChip()
    {
        Remove(ref objChip);
        if (chipType == ChipType.None || (chipType, chipID) == (ChipType.SimpleChip, MapBoardData.RandomChip))
            return;
        var image = CreateChildObject(manager.GetBlockSprite(chipType, chipID), ref objChip);
        if (chipType == ChipType.BringDownLarge)
            (image.Box.SizeDelta, image.Box.AnchoredPosition) = (new Vector2(2 * Size), new Vector2(Size, -Size) / 2);
    }

    public void SetEraseChip()
    {
        (chipType, chipID) = (ChipType.None, 0);
        Remove(ref objChip);
    }

    public void SetBlock(ChipType type, int color, IBlockType block) =>
        (chipType, chipID, iBlockType) = (block == IBlockType.None ? type : ChipType.None, color, block);

    /// <summary>Shows a blocker. Where another one stands, it only takes that one away.</summary>
    public void SetObs(IBlockType type)
    {
        var code = MapData.GetBlockJsonFormat(type);
        if (IsNull || objObstacle?.Owner.Name == code)
            return;
        if (objObstacle != null)
        {
            RemoveObs();
            return;
        }
        obsLayerNo = MapData.GetBlockLayerNo(type);
        CreateChildObject(manager.GetBlockSprite(type), ref objObstacle).Owner.Name = code;
        if (obsLayerNo == 1)
            SetEraseChip();
        if (!MapData.IsNumberChocolate(type))
            return;
        TextNumberChocolateIndex = manager.PrefabNumberChocolateIndex.Make(objObstacle.Owner).Require<Label>();
        (NumberChocolateIndex, isNumberChocolate) = (manager.AddNumberChocolateInOrder(this), true);
    }

    /// <summary>Takes the blocker off the cell and off the board.</summary>
    public void RemoveObs()
    {
        if (IsNull || objObstacle == null)
            return;
        GiveBackNumber();
        Remove(ref objObstacle);
        MapData.main.CurrentMapBoardData.SetBlock(boardPosition.x, boardPosition.y, IBlockType.None);
    }

    public void RemoveNumberChocolate() => Remove(ref TextNumberChocolateIndex);

    private void GiveBackNumber()
    {
        if (isNumberChocolate)
            manager.DeleteNumberChocolateInOrder(this);
        isNumberChocolate = false;
        RemoveNumberChocolate();
    }
}

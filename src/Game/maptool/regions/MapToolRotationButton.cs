namespace brimvale.qz.maptool;

/// <summary>Stands on the centre of a rotating region: a cell for an odd size, a cell's bottom-left corner for an even one.</summary>
public sealed class MapToolRotationButton : MapToolRegionButton
{
    public required ButtonPositionType positionType;
    public required Image ImageRotation;

    /// <summary>Clockwise, then counter-clockwise.</summary>
    public required Picture[] SpriteRotation;

    public enum ButtonPositionType
    {
        Cell,
        Grid,
    }

    public bool IsGrid => positionType == ButtonPositionType.Grid;

    public override void OnClickButton() => MapToolManager.Instance.OnSelectRotationSlot(this);

    public void Select(int size, bool clockwise)
    {
        ShowRegion(size, size);
        ImageRotation.Picture = SpriteRotation[clockwise ? 0 : 1];
        RectTSelectedGroup.SizeDelta = new Vector2(size * CellSize);
    }
}

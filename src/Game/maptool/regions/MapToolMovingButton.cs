/*
 * Shows a moving region of the map editor: a back panel over its cells and one direction arrow.
 * OnCreate records the arrows' built-in sizes, and each Select starts from those to resize the
 * panel, show the matching arrow and place it. A click is only passed on to MapToolManager.
 */
namespace brimvale.qz.maptool;

/// <summary>Stands on the top-left cell of a moving region.</summary>
public sealed class MapToolMovingButton : MapToolRegionButton
{
    /// <summary>By <see cref="MovingDirection"/>, each one cell long.</summary>
    public required Image[] ImageDirection;
    public required Box SelectedBackPanel, RectTDirectionGroup;

    private Vector2[] orgDirectionSizeDelta = [];

    public MovingDirection movingDirection { get; private set; } = MovingDirection.None;

    public override void OnClickButton() => MapToolManager.Instance.OnSelectMovingSlot(this);

    public void Select(MovingDirection direction, int width, int height, int count)
    {
        movingDirection = direction;
        ShowRegion(width, height);
        SelectedBackPanel.SizeDelta = new Vector2(width, height) * CellSize;
        var along = direction is MovingDirection.Left or MovingDirection.Right ? Vector2.UnitX : Vector2.UnitY;
        foreach (var (index, arrow) in ImageDirection.Index())
        {
            // The enum value doubles as the array index, so ImageDirection must keep the enum's
            // order.
            arrow.Owner.Active = index == (int)direction;
            // Built from the recorded size, so repeated calls do not add up; a count of 3
            // lengthens the arrow by 100 units.
            arrow.Box.SizeDelta = orgDirectionSizeDelta[index] + along * (count - 1) * CellSize;
        }

        // The arrow leaves from the region's leading edge.
        RectTDirectionGroup.AnchoredPosition = CellSize * direction switch
        {
            MovingDirection.Right => new Vector2(width - 1, 0),
            MovingDirection.Down => new Vector2(0, 1 - height),
            _ => Vector2.Zero,
        };
    }

    protected override void OnCreate() => orgDirectionSizeDelta = Array.ConvertAll(ImageDirection, arrow => arrow.Box.SizeDelta);
}

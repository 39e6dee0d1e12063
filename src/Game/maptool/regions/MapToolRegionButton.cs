namespace brimvale.qz.maptool;

/// <summary>A button over the grid that places a region, shows it, and takes it away again.</summary>
public abstract class MapToolRegionButton : Button
{
    /// <summary>The side of a cell in the overlay's units.</summary>
    public const float CellSize = 50;

    public required Image Handle;
    public required Box RectTSelectedGroup;
    public int posX, posY;

    protected MapToolRegionButton() => Clicked += OnClickButton;

    public bool IsSelected => RectTSelectedGroup.Owner.Active;
    public int SizeWidth { get; private set; }
    public int SizeHeight { get; private set; }

    /// <summary>While false, the pointer goes through to the cell. A placed region shows either way.</summary>
    public bool IsOffered
    {
        get => Enabled;
        set => Enabled = Handle.Owner.Active = value;
    }

    public abstract void OnClickButton();

    public void Deselect() => RectTSelectedGroup.Owner.Active = false;

    protected void ShowRegion(int width, int height) => (SizeWidth, SizeHeight, RectTSelectedGroup.Owner.Active) = (width, height, true);
}

using System.Diagnostics.CodeAnalysis;

namespace brimvale.qz.maptool;

// The images of the cell, and their order.
public sealed partial class MapToolSlot
{
    /// <summary>The side of a cell in its own units.</summary>
    public const float Size = 100;

    private const float LayerScale = 0.9f;
    private const float MarkerSize = 37;
    private const float ArrowScale = 0.6f;
    private const float ArrowAlpha = 0.5f;

    private Image? objRailImage, objRailInfo, objJellyTile, objMilkTile, objBackTile, objChip, objObstacle;
    private Image? objTunnel, objRibbon, objKnot, objYarn, objClothButton, objDropDirection;
    private Image? objRoadEnterOrExit, objGenerator, objBringDownStartOrEnd, objTutorial, objSafeObs, objWallH, objWallV;
    private Label? objRailNextPosition, TextGeneratorIndex, TextNumberChocolateIndex;

    public SceneObject? objRescueGingerMan { get; private set; }

    /// <summary>Removes every image but the arrow.</summary>
    public void RemoveAllObject()
    {
        GiveBackNumber();
        RemoveRescueGingerMan();
        foreach (var layer in Stack().Where(layer => layer != objDropDirection))
            layer.Owner.DestroyNow();
        objRailImage = objRailInfo = objJellyTile = objMilkTile = objBackTile = objChip = objObstacle = null;
        objTunnel = objRibbon = objKnot = objYarn = objClothButton = null;
        objRoadEnterOrExit = objGenerator = objBringDownStartOrEnd = objTutorial = objSafeObs = objWallH = objWallV = null;
        objRailNextPosition = TextGeneratorIndex = null;
    }

    public void ResetSibling()
    {
        foreach (var layer in Stack())
            layer.Owner.BringToFront();
    }

    private static void Remove<T>(ref T? layer) where T : Visual
    {
        layer?.Owner.DestroyNow();
        layer = null;
    }

    /// <summary>The layers that are there, bottom first.</summary>
    private IEnumerable<Visual> Stack()
    {
        var (lower, upper) = obsLayerNo == 0 ? (objObstacle, objChip) : (objChip, objObstacle);
        Visual?[] layers =
        [
            objRailImage, objRailInfo, objJellyTile, objMilkTile, objBackTile, lower, upper,
            objTunnel, objRibbon, objKnot, objYarn, objClothButton, objDropDirection, objRailNextPosition,
            objRoadEnterOrExit, objGenerator, objBringDownStartOrEnd, objTutorial, objSafeObs, objWallH, objWallV,
        ];
        return layers.OfType<Visual>();
    }

    /// <summary>Puts a new image in the place of a layer.</summary>
    private Image CreateChildObject(Picture? sprite, [NotNull] ref Image? target)
    {
        Remove(ref target);
        var child = objParent.AddChild("Layer");
        child.LocalScale = new Vector2(LayerScale);
        child.Add(new Box(new Vector2(Size)));
        target = child.Add(new Image(sprite) { Fit = PictureFit.Contain });
        ResetSibling();
        return target;
    }

    private Image Show(string key, [NotNull] ref Image? layer) => CreateChildObject(manager.GetBlockSprite(key), ref layer);

    /// <summary>A floor fills the whole cell, so that its rim shows round a piece that stands on it.</summary>
    private void ShowFloor(string key, [NotNull] ref Image? layer) => Show(key, ref layer).Box.SizeDelta = new Vector2(Size / LayerScale);

    /// <summary>Each kind of marker has its own place on the rim, so that none hides another.</summary>
    private Image ShowMarker(string key, [NotNull] ref Image? layer, Vector2 anchor)
    {
        var box = Show(key, ref layer).Box;
        (box.SizeDelta, box.AnchoredPosition) = (new Vector2(MarkerSize), (anchor - Anchor.Center) * (Size - MarkerSize));
        return layer;
    }

    /// <summary>Shows the layer or takes it away, and tells whether it shows now.</summary>
    private bool Toggle(string key, ref Image? layer, bool allowed = true, Vector2? markerAt = null)
    {
        if (layer != null || !allowed)
            Remove(ref layer);
        else if (markerAt is { } anchor)
            ShowMarker(key, ref layer, anchor);
        else
            Show(key, ref layer);
        return layer != null;
    }

    private void DrawArrow()
    {
        var arrow = CreateChildObject(manager.SpriteDropDirection[(int)dropDirection], ref objDropDirection);

        // On the lower rim, where it covers no face and no number.
        (arrow.Box.SizeDelta, arrow.Box.Y) = (new Vector2(Size / 2), (MarkerSize - Size) / 2);
        arrow.Owner.LocalScale = new Vector2(ArrowScale);
        arrow.Color = (isDropLock ? Color.Red : Color.White).WithAlpha(ArrowAlpha);
    }
}

namespace brimvale.qz.maptool;

/// <summary>The sizes of the figure to be rescued. They share one tool picture.</summary>
public sealed class MapToolSelectObjectRescueBear : MapToolSelectObject
{
    public const string FigureKey = "RB";

    public override void SelectItem(SceneObject item)
    {
        var isFigure = item.Name.StartsWith(FigureKey, StringComparison.Ordinal);
        Manager.OnSelectItem(menuType, isFigure ? FigureKey : item.Name);
        if (isFigure)
            Manager.SelectedSpriteKey = item.Name;
    }
}

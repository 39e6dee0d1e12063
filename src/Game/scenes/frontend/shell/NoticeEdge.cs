namespace FudgeLine.Game.Scenes;

/// <summary>
/// Holds a notice to the edge of the screen where it hides the least: the top of a portrait screen, over the coin bar and the
/// level's plate rather than the start button and the boosters, and the foot of the editor's landscape one, under its menus.
/// </summary>
public sealed class NoticeEdge(float margin) : Component
{
    private bool? landscape;

    protected override void LateStep()
    {
        if (landscape == SlidingPanel.IsLandscape)
            return;
        landscape = SlidingPanel.IsLandscape;
        var edge = landscape.Value ? Anchor.Bottom : Anchor.Top;
        Owner.Box!.AnchorTo(edge, pivot: edge).AnchoredPosition = new Vector2(0, landscape.Value ? margin : -margin);
    }
}

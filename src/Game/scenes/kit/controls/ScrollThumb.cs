namespace FudgeLine.Game.Scenes;

/// <summary>A bar at the right edge of a list that shows how much of it is in view, and hides when all is.</summary>
public sealed class ScrollThumb(ScrollList list, Image bar) : Component
{
    protected override void LateStep()
    {
        bar.Enabled = list.Range > 0;
        if (!bar.Enabled)
            return;
        var (top, shown) = (1 - list.Content.Y / list.Content.Size.Y, list.Owner.Box!.Size.Y / list.Content.Size.Y);
        bar.Box.AnchorBetween(new Vector2(1, top - shown), new Vector2(1, top), pivot: Anchor.Right);
    }
}

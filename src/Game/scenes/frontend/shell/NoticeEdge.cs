namespace FudgeLine.Game.Scenes;

/// <summary>
/// Holds a notice where it hides nothing that the player needs, which differs with what the screen shows. On a portrait screen
/// that is the band of scenery between the top bar (the lobby's coin bar, a level's panels and moves) and the highest board;
/// while a popup is open, the foot of the screen, below the tallest popup, where only the dimmed screen lies; while a
/// <see cref="TopCover"/> lies over the top bar, the top edge, over the bar that it dims. The editor's landscape screen keeps
/// it at its foot, under its menus.
/// </summary>
public sealed class NoticeEdge(float margin) : Component
{
    // Halfway between the foot of the moves' medallion, 246 from the top, and the top of the highest board, 405 from it.
    private const float SceneryY = -326;

    private Place? place;

    private enum Place { Scenery, Top, Foot }

    protected override void LateStep()
    {
        var wanted = Choose();
        if (wanted == place)
            return;
        place = wanted;
        var (edge, pivot, y) = wanted switch
        {
            Place.Scenery => (Anchor.Top, Anchor.Center, SceneryY),
            Place.Top => (Anchor.Top, Anchor.Top, -margin),
            _ => (Anchor.Bottom, Anchor.Bottom, margin),
        };
        Owner.Box!.AnchorTo(edge, pivot: pivot).AnchoredPosition = new Vector2(0, y);
    }

    private static Place Choose()
    {
        if (SlidingPanel.IsLandscape || PopupManager.Instance.IsActive)
            return Place.Foot;
        return TopCover.Shown ? Place.Top : Place.Scenery;
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>
/// Holds a notice where it hides nothing that the player needs, which differs with what the screen shows. On a portrait screen
/// that is the band of scenery between the top bar (the lobby's coin bar, a level's panels and moves) and the highest board;
/// while a popup is open, the foot of the screen, below the tallest popup, where only the dimmed screen lies; while a
/// <see cref="TopCover"/> lies over the top bar, the top edge, over the bar that it dims. The landscape screens of the editor and
/// the level tester are full to their edges, so there it shrinks onto the logo and the title at the left of their bar.
/// </summary>
public sealed class NoticeEdge(float margin) : Component
{
    // Halfway between the foot of the moves' medallion, 246 from the top, and the top of the highest board, 405 from it.
    private const float SceneryY = -326;

    private Place? place;
    private Vector2 size;

    private enum Place { Scenery, Top, Foot, ToolTitle }

    protected override void OnCreate() => size = Owner.Box!.SizeDelta;

    protected override void LateStep()
    {
        var wanted = Choose();
        if (wanted == place)
            return;
        place = wanted;
        if (wanted == Place.ToolTitle)
        {
            StandOver(ToolKit.TitlePlace);
            return;
        }

        var (edge, pivot, y) = wanted switch
        {
            Place.Scenery => (Anchor.Top, Anchor.Center, SceneryY),
            Place.Top => (Anchor.Top, Anchor.Top, -margin),
            _ => (Anchor.Bottom, Anchor.Bottom, margin),
        };
        Owner.Box!.AnchorTo(edge, pivot: pivot).AnchoredPosition = new Vector2(0, y);
        Resize(1, size.X);
    }

    private static Place Choose()
    {
        if (SlidingPanel.IsLandscape)
            return Place.ToolTitle;
        if (PopupManager.Instance.IsActive)
            return Place.Foot;
        return TopCover.Shown ? Place.Top : Place.Scenery;
    }

    /// <summary>Scales it to the height of the area, and makes it as wide as the area at that scale.</summary>
    private void StandOver(Rect area)
    {
        var scale = area.Size.Y / size.Y;
        Owner.Box!.AnchorTo(Anchor.Center, pivot: Anchor.Center).AnchoredPosition = area.Center;
        Resize(scale, area.Size.X / scale);
    }

    private void Resize(float scale, float width)
    {
        Owner.LocalScale = new Vector2(scale);
        Owner.Box!.SizeDelta = size with { X = width };
    }
}

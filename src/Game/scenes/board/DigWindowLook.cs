namespace FudgeLine.Game.Scenes;

/// <summary>
/// Belongs on the board mask, whose window is smaller than the frame. While the earth scrolls it lifts the frame over the mask,
/// and fills the gap between the two with a mount.
/// </summary>
public sealed class DigWindowLook : Component
{
    private SceneObject? mount;

    protected override void OnEnable()
    {
        if (MapData.main?.target != GoalTarget.Digging || BoardManager.main.BoardOutlineGroup is not { } frame)
            return;
        mount = frame.AddSprite("board/dig-mount", Orders.Frame - 1).Owner;
        MoveTo(frame, SortingLayers.GameEffect);
    }

    protected override void OnDisable()
    {
        if (!mount.IsAlive())
            return;
        MoveTo(mount.Parent!, SortingLayers.Default);
        mount.DestroyNow();
    }

    private static void MoveTo(SceneObject frame, SortingLayer layer) =>
        frame.GetAllInChildren<Sprite>().ForEach(sprite => sprite.Layer = layer);
}

namespace FudgeLine.Game.Scenes;

/// <summary>
/// Belongs on the board mask, whose window is smaller than the frame. While the earth scrolls it lifts the frame over the mask,
/// and fills the gap between the two with a mount.
/// </summary>
public sealed class DigWindowLook : Component
{
    private const string LeaveClip = "Leave";

    private Sprite? mount;

    protected override void OnEnable()
    {
        if (MapData.main?.target != GoalTarget.Digging || BoardManager.main.BoardOutlineGroup is not { } frame)
            return;
        if (mount.IsAlive())
            mount.Owner.DestroyNow();
        mount = AddMount(frame);
        Utils.SetSpriteLayers(frame, SortingLayers.GameEffect);
    }

    protected override void OnDisable()
    {
        if (!mount.IsAlive())
            return;
        Utils.SetSpriteLayers(mount.Owner.Parent!, SortingLayers.Default);
        mount.Order = Orders.Guide;
        mount.Owner.Require<Animator>().Play(LeaveClip);
    }

    // The mask goes off for a frame or two between lines, so the mount lingers rather than blinks.
    private static Sprite AddMount(SceneObject frame)
    {
        var mount = frame.AddSprite("board/dig-mount", Orders.Frame - 1);
        mount.Owner.Add(new Animator(new Clip(LeaveClip, 0.3f, t => mount.Alpha = 1 - Motion.Span(t, 0.3f, 1))));
        return mount;
    }
}

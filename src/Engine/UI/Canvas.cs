namespace FudgeLine.Engine;

/// <summary>The root of a piece of UI: a screen-sized box, and a camera that shows its own descendants in screen units.</summary>
public sealed class Canvas : Camera
{
    /// <summary>Keeps its controls working while the <see cref="UIDispatcher"/> is off.</summary>
    public bool HasOwnInput { get; init; }

    private protected override float Zoom => 1;

    protected override void LateStep() => Owner.Box!.SizeDelta = Display.Size;

    private protected override void OnAttach() => Owner.Add(new Box(Display.Size));
}

namespace FudgeLine.Game.Scenes;

/// <summary>Makes the face of a control swell under the pointer and sink while it is pressed.</summary>
public sealed class ControlFeel(Control control) : Component
{
    private const float HoverGrowth = 7;
    private const float PressShrink = 9;
    private const float SmallestSide = 110;
    private const float Briskness = 22;

    private Vector2? rest;

    protected override void OnStart() => rest = Owner.LocalScale;

    protected override void OnDisable() => Owner.LocalScale = rest ?? Owner.LocalScale;

    protected override void Animate()
    {
        // In units rather than in percent, so that a wide button moves no more than a small one.
        var growth = control.IsPressed ? -PressShrink : control.IsHovered ? HoverGrowth : 0;
        var target = rest!.Value * (1 + growth / Math.Max(SmallestSide, Owner.Box!.Size.X));
        if (Owner.LocalScale == target)
            return;
        var eased = Vector2.Lerp(Owner.LocalScale, target, 1 - MathF.Exp(-Briskness * Time.UnscaledDelta));
        Owner.LocalScale = Vector2.Distance(eased, target) < 0.001f ? target : eased;
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>Fades a control while it does not react.</summary>
public sealed class DisabledLook(Control control) : Component
{
    private const float Faded = 0.35f;

    private Group group = null!;

    protected override void OnCreate() => group = Owner.Add<Group>();

    protected override void Animate() => group.Alpha = control.Interactable ? 1 : Faded;
}

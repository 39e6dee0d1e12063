namespace FudgeLine.Game;

/// <summary>A button that shows one object while it can be pressed and another while it cannot.</summary>
public sealed class ButtonActiveObject(Action? clicked = null) : Button(clicked)
{
    public SceneObject? ObjNormalState { get; set; }

    public SceneObject? ObjDisabledState { get; set; }

    protected override void LateStep()
    {
        ObjNormalState?.Active = Interactable;
        ObjDisabledState?.Active = !Interactable;
    }
}

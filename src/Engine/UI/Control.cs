namespace FudgeLine.Engine;

/// <summary>Catches the pointer over its owner's <see cref="Box"/>. Pictures and labels never do; a bare control is a blocker.</summary>
public class Control : Component
{
    /// <summary>When false it still blocks the pointer, but does not react.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => Interactable && World.Current.Dispatcher.Hovered == this;
    public bool IsPressed => IsHovered && World.Current.Dispatcher.Pressed == this;

    /// <summary>The pointer in the owner's own space.</summary>
    protected Vector2 LocalPointer => Owner.WorldToLocal(Owner.GetInParents<Canvas>()!.ScreenToWorld(Input.Pointer));

    /// <summary>The left button went down on it.</summary>
    protected internal virtual void OnPress() { }

    /// <summary>The left button went down and up again on it.</summary>
    protected internal virtual void OnClick() { }

    /// <summary>Each frame that the pointer is over it.</summary>
    protected internal virtual void OnHover() { }
}

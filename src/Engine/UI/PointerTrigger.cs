namespace FudgeLine.Engine;

/// <summary>Reports every frame in which the pointer is over it, for tools that paint by dragging.</summary>
public sealed class PointerTrigger(Action hovered) : Control
{
    protected internal override void OnHover() => hovered();
}

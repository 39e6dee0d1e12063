namespace FudgeLine.Engine;

/// <summary>Fades everything on and beneath its owner, and can keep the pointer from it.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}

namespace FudgeLine.Engine;

/// <summary>The passes of a frame over its components. A component joins only those whose hook it overrides.</summary>
[Flags]
internal enum Phase
{
    None = 0,
    Step = 1,
    Animate = 2,
    LateStep = 4,
}

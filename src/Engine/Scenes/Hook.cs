namespace FudgeLine.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    Step,
    Animate,
    LateStep,
    Disable,
    Destroy,
    Spawn,
    Despawn,
    Pause,
    Resume,
    Quit,
}

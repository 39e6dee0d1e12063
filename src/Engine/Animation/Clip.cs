namespace FudgeLine.Engine;

/// <summary>One state of an <see cref="Animator"/>.</summary>
/// <param name="Name">The state's name, and also the trigger that starts it unless <see cref="Trigger"/> is set.</param>
/// <param name="Seconds">The length of one run.</param>
/// <param name="Pose">Poses the object for a time from 0 to 1. A clip that is cut short is left in its pose at 1.</param>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    public bool Loop { get; init; }
    public string? Trigger { get; init; }

    /// <summary>The clip that follows. Without one the animator goes back to its first clip if that loops, else it rests.</summary>
    public string? Next { get; init; }

    /// <summary>Runs each time the clip begins.</summary>
    public Action? Begin { get; init; }
}

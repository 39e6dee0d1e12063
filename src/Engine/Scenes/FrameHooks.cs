namespace FudgeLine.Engine;

/// <summary>
/// The hooks that the passes of a frame call, beneath <see cref="Component"/>, which compares its own with these to learn which
/// of them its type overrides.
/// </summary>
public abstract class FrameHooks
{
    private protected FrameHooks() { }

    protected virtual void Step() { }

    /// <summary>Each frame, after the routines and tweens. For looks.</summary>
    protected virtual void Animate() { }

    protected virtual void LateStep() { }
}

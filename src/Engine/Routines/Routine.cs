/*
 * Steps an iterator from wait to wait and judges whether it may still go on. The constructors copy
 * counters from the owner or component, and IsRunning compares those copies with the present
 * values, so raising a counter ends its routines without visiting them. RoutineList calls the
 * resume methods, which do nothing once IsRunning is false.
 */
namespace FudgeLine.Engine;

/// <summary>A started iterator of <see cref="Wait"/>s. A stopped routine is simply never resumed: its finally blocks do not run.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component? component;
    private readonly SceneObject? owner;
    private readonly int ownerStamp;
    private readonly int componentEpoch;
    private bool ended;
    private Wait wait;
    private long waitFrame;

    internal Routine(IEnumerator<Wait> steps, Component component)
    {
        (this.steps, this.component, owner) = (steps, component, component.Owner);
        (ownerStamp, componentEpoch) = (owner.Activation, component.RoutineEpoch);
        // On an inactive owner the routine is over before the first Resume, so none of its code
        // runs.
        ended = !owner.ActiveInHierarchy;
    }

    internal Routine(IEnumerator<Wait> steps, SceneObject? owner) =>
        (this.steps, this.owner, ownerStamp) = (steps, owner, owner?.Life ?? 0);

    public bool IsRunning => !ended && (component != null
        ? !component.IsDestroyed && owner!.Activation == ownerStamp && component.RoutineEpoch == componentEpoch
        : owner == null || (!owner.IsDestroyed && owner.Life == ownerStamp));

    internal bool WaitsForFrameEnd => wait.IsForFrameEnd;

    /// <summary>If the routine is in the middle of a step, that step runs on to its next wait.</summary>
    public void Stop() => ended = true;

    internal static IEnumerator<Wait> Delayed(float seconds, Action action)
    {
        // The delay counts from the first resume, since an iterator's body does not run before
        // that.
        yield return Wait.Seconds(seconds);
        action();
    }

    internal void ResumeIfDue()
    {
        // A routine that reached its wait in this frame is left until a later one, even if that
        // wait is already over.
        if (waitFrame != Time.Frame)
            Resume(onlyIfWaitIsOver: true);
    }

    internal void Resume(bool onlyIfWaitIsOver = false)
    {
        var open = Stores.OpenScopes;
        try
        {
            if (!IsRunning || (onlyIfWaitIsOver && !wait.IsOver))
                return;
            if (steps.MoveNext())
                (wait, waitFrame) = (steps.Current, Time.Frame);
            else
                ended = true;
        }
        catch (Exception exception) when (Stores.LeftByFault(open))
        {
            // A step that threw is not retried on the next frame.
            ended = true;
            Log.Exception(exception);
        }
    }
}

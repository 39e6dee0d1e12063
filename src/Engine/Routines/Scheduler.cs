namespace FudgeLine.Engine;

/// <summary>Runs routines that do not depend on any object being active.</summary>
public static class Scheduler
{
    /// <summary>Runs the routine to its first wait. With an owner, it ends when that returns to its pool or is destroyed.</summary>
    public static Routine Start(IEnumerator<Wait> steps, SceneObject? owner = null) =>
        World.Current.SchedulerRoutines.Start(new Routine(steps, owner));

    public static Routine After(float seconds, Action action, SceneObject? owner = null) => Start(Routine.Delayed(seconds, action), owner);

    public static void StopAll() => World.Current.SchedulerRoutines.StopAll();
}

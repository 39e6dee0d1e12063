/*
 * Keeps started routines in one list, which is walked by index because a running step may start
 * more and so lengthen it. Finished ones stay until the frame's end, so no index shifts during
 * Resume.
 */
namespace FudgeLine.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineList
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Resume()
    {
        for (var i = 0; i < routines.Count; i++)
            routines[i].ResumeIfDue();
    }

    public void ResumeAtFrameEnd()
    {
        // The count is taken beforehand, so a routine started by one of these steps waits for the
        // next frame's end.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForFrameEnd)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopAll()
    {
        foreach (var routine in routines)
            routine.Stop();
    }
}

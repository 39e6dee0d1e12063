/*
 * Gives engine tests a headless world and one list of words, which hooks, routines and callbacks
 * add to as they run. A test acts, steps frames and compares Taken with one expected line, which
 * checks order and count together.
 */
namespace FudgeLine.Tests;

/// <summary>A fresh world at 50 frames a second, and a trace of what happened in it.</summary>
public abstract class EngineTest : HeadlessHost
{
    private readonly List<string> trace = [];

    protected EngineTest() => Display.TargetFrameRate = 50;

    protected void Note(string what) => trace.Add(what);

    /// <summary>What was noted since the last call.</summary>
    protected string Taken()
    {
        var taken = string.Join(" ", trace);
        trace.Clear();
        return taken;
    }

    protected Probe NewProbe(string label = "") => new(what => Note(label + what));

    protected static Control Plain() => new SceneObject().Add<Control>();

    /// <summary>
    /// The waits come as functions so that each is made only when the routine reaches it. With none
    /// given, the word is noted in the routine's first step.
    /// </summary>
    protected IEnumerator<Wait> Noting(string what, params Func<Wait>[] waits)
    {
        foreach (var wait in waits)
            yield return wait();
        Note(what);
    }

    protected sealed class Probe(Action<string> note) : Component
    {
        public Action? EachStep { get; set; }

        protected override void OnCreate() => note("create");

        protected override void OnEnable() => note("enable");

        protected override void OnStart() => note("start");

        protected override void Step()
        {
            // Runs before the note, so an action that throws leaves no "step" in the trace.
            EachStep?.Invoke();
            note("step");
        }

        protected override void LateStep() => note("late");

        protected override void OnDisable() => note("disable");

        protected override void OnDestroy() => note("destroy");

        protected override void OnSpawn() => note("spawn");

        protected override void OnDespawn() => note("despawn");
    }
}

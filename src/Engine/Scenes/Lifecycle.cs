namespace FudgeLine.Engine;

/// <summary>Keeps the components that wait for their start or take part in a pass, and the objects that wait for their end.</summary>
internal sealed class Lifecycle
{
    private static readonly Dictionary<Type, Phase> PhasesByType = [];

    private readonly Pass[] passes = [new(Phase.Step, Hook.Step), new(Phase.Animate, Hook.Animate), new(Phase.LateStep, Hook.LateStep)];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();

    public void Enabled(Component component)
    {
        if (component.HasStarted)
            Enlist(component);
        else
            unstarted.Enqueue(component);
    }

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            component.Call(Hook.Start);
            Enlist(component);
        }
    }

    public void Run(Phase phase) => passes[BitOperations.Log2((uint)phase)].Run();

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    private void Enlist(Component component)
    {
        var missing = PhasesOf(component) & ~component.Enlisted;
        component.Enlisted |= missing;
        foreach (var pass in passes)
        {
            if ((missing & pass.Phase) != 0)
                pass.Members.Add(component);
        }
    }

    /// <summary>Learnt once for each type, as a type's hooks are the same for all its components.</summary>
    private static Phase PhasesOf(Component component)
    {
        var type = component.GetType();
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = component.OverriddenPhases();
        return phases;
    }

    private sealed record Pass(Phase Phase, Hook Hook)
    {
        public List<Component> Members { get; } = [];

        public void Run()
        {
            // Those that join during the pass wait for the next frame.
            var (count, kept) = (Members.Count, 0);
            for (var i = 0; i < count; i++)
            {
                var component = Members[i];
                if (component.IsRunning)
                {
                    Members[kept++] = component;
                    component.Call(Hook);
                }
                else
                {
                    component.Enlisted &= ~Phase;
                }
            }

            Members.RemoveRange(kept, count - kept);
        }
    }
}

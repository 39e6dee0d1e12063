namespace FudgeLine.Engine;

/// <summary>A behaviour or a look on a <see cref="SceneObject"/>.</summary>
public abstract class Component : FrameHooks
{
    private bool created;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no step and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    internal bool IsDestroyed { get; private set; }
    internal bool HasStarted { get; set; }
    internal Phase Enlisted { get; set; }

    /// <summary>Counts the calls of <see cref="StopAllRoutines"/>; a routine of an earlier count is over.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the routine to its first wait. It stops when the owner is deactivated, pooled or destroyed,
    /// and does not begin at all on an inactive owner.
    /// </summary>
    public Routine Start(IEnumerator<Wait> steps) => World.Current.ObjectRoutines.Start(new Routine(steps, this));

    /// <summary>Runs the action after some scaled seconds, as a routine of this component.</summary>
    public Routine After(float seconds, Action action) => Start(Routine.Delayed(seconds, action));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its owner at once.</summary>
    public void Remove()
    {
        Destroy();
        Owner.Detach(this);
    }

    /// <summary>Once, inside the call that made the object or added the component, whether or not the object is active.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the call that first made it run has returned and before its first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Inside each spawn from a pool, after the object has become active.</summary>
    protected virtual void OnSpawn() { }

    /// <summary>Inside each return to a pool, while the object is still active.</summary>
    protected virtual void OnDespawn() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnQuit() { }

    /// <summary>Called as soon as the component has its owner, even while a template is still building.</summary>
    private protected virtual void OnAttach() { }

    internal void Attach(SceneObject owner)
    {
        Owner = owner;
        OnAttach();
    }

    internal void Create()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Call(Hook.Create);
    }

    internal void Refresh()
    {
        var runs = created && Enabled && !IsDestroyed && Owner.ActiveInHierarchy;
        if (runs == IsRunning)
            return;
        IsRunning = runs;
        if (runs)
            World.Current.Lifecycle.Enabled(this);
        Call(runs ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            Call(Hook.Destroy);
    }

    internal void Abandon() => (IsDestroyed, IsRunning) = (true, false);

    /// <summary>
    /// The passes whose hook this component's type overrides. A delegate of a virtual hook calls the type's override, and one
    /// of the base's hook calls the base's, so the two are equal only where the type has none. Unlike a look at the type's
    /// methods, this holds in a program compiled ahead of time, which keeps no description of them.
    /// </summary>
    internal Phase OverriddenPhases() =>
        (new Action(Step).Equals(new Action(base.Step)) ? Phase.None : Phase.Step)
        | (new Action(Animate).Equals(new Action(base.Animate)) ? Phase.None : Phase.Animate)
        | (new Action(LateStep).Equals(new Action(base.LateStep)) ? Phase.None : Phase.LateStep);

    internal void Call(Hook hook)
    {
        var open = Stores.OpenScopes;
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Step: Step(); break;
                case Hook.Animate: Animate(); break;
                case Hook.LateStep: LateStep(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Spawn: OnSpawn(); break;
                case Hook.Despawn: OnDespawn(); break;
                case Hook.Pause: OnPause(); break;
                case Hook.Resume: OnResume(); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception) when (Stores.LeftByFault(open))
        {
            Log.Exception(exception);
        }
    }
}

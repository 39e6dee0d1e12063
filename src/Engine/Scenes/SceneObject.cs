namespace FudgeLine.Engine;

/// <summary>A node of the scene: a place, children and the components that make it something.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    // Replaced, never changed, so that a hook may add or remove components while they are being walked.
    private Component[] components = [];

    // While a template builds, its components are only attached; their hooks wait until every field is set.
    private bool building;
    private bool dying;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        building = parent?.building ?? false;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>This object's own switch. It takes part in the game only while its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among its siblings, which in the UI is also the order of drawing and layout.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, each of which ends the object's own routines.</summary>
    internal int Activation { get; private set; }

    /// <summary>Counts returns to a pool, each of which ends the tweens and scheduler routines of that life.</summary>
    public int Life { get; internal set; }

    internal PoolMember? Membership { get; set; }
    internal Component[] Components => components;
    internal List<SceneObject> ChildList => children;

    private List<SceneObject> Siblings => Parent?.children ?? World.Current.Roots;

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0) => new(name, this) { LocalPosition = new Vector2(x, y) };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set, and runs its creation and enable hooks.</summary>
    public T Add<T>(T component) where T : Component
    {
        components = [.. components, component];
        component.Attach(this);
        if (IsDestroyed)
        {
            component.Abandon();
        }
        else if (!building)
        {
            component.Create();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its place in the world or else its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (IsDestroyed || parent is { IsDestroyed: true } || parent == Parent)
            return;
        var (position, scale, rotation) = (Position, Scale, Rotation);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        Box?.Realign();
        if (keepWorldPlace)
            (Position, Scale, Rotation) = (position, scale, rotation);
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    public void DestroyAfter(float seconds) => Tween.Pause(this, seconds).Then(Destroy);

    public void DestroyNow()
    {
        if (dying || IsDestroyed)
            return;
        dying = true;
        foreach (var component in components)
            component.Destroy();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        Siblings.Remove(this);
        Abandon();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal static SceneObject Build(string name, SceneObject? parent, Action<SceneObject> build)
    {
        var made = new SceneObject(name, parent) { building = true };
        build(made);
        if (parent is not { building: true })
            made.Wake();
        return made;
    }

    internal void Detach(Component component) => components = Array.FindAll(components, other => other != component);

    internal void Abandon()
    {
        (IsDestroyed, ActiveInHierarchy) = (true, false);
        foreach (var component in components)
            component.Abandon();
        foreach (var child in children)
            child.Abandon();
    }

    private void Wake()
    {
        var all = new List<Component>();
        EndBuilding(all);
        foreach (var component in all)
            component.Create();
        foreach (var component in all)
            component.Refresh();
    }

    private void EndBuilding(List<Component> all)
    {
        building = false;
        all.AddRange(components);
        foreach (var child in children)
            child.EndBuilding(all);
    }

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        // The whole branch switches before any hook runs, so that a hook may already start a routine on a child.
        var affected = new List<Component>();
        SpreadActivity(active, affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        ActiveInHierarchy = active;
        if (!active)
            Activation++;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
                child.SpreadActivity(active, affected);
        }
    }
}

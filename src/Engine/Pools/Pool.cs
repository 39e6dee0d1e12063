namespace FudgeLine.Engine;

/// <summary>Lends out objects by template name and takes them back, so that play does not build the same piece twice.</summary>
public sealed class Pool(string name, IEnumerable<Template> templates) : Component
{
    private readonly Dictionary<string, Template> templates = templates.ToDictionary(template => template.Name);
    private readonly Dictionary<string, Stack<SceneObject>> shelves = [];
    private readonly List<SceneObject> spawned = [];

    public string Name => name;

    /// <summary>The newest living pool of that name, if any.</summary>
    public static Pool? Find(string name)
    {
        var pools = World.Current.Pools;
        for (var i = pools.Count - 1; i >= 0; i--)
        {
            if (pools[i].Name == name)
                return pools[i];
        }

        return null;
    }

    public bool IsSpawned(SceneObject? member) => member.IsAlive() && member.Membership is { IsSpawned: true } tie && tie.Pool == this;

    /// <summary>Takes on a template that the pool may not know yet, and has one of it ready.</summary>
    public void Stock(Template template)
    {
        templates.TryAdd(template.Name, template);
        Preload(template.Name, 1);
    }

    public void Preload(string templateName, int count)
    {
        var shelf = ShelfOf(templateName);
        while (shelf.Count < count)
            shelf.Push(Make(templateName, shelf));
    }

    /// <summary>An active object under the pool, in its template's pose. Its spawn hooks have run.</summary>
    public SceneObject Spawn(string templateName)
    {
        var shelf = ShelfOf(templateName);
        SceneObject? member = null;
        while (!member.IsAlive())
            member = shelf.Count > 0 ? shelf.Pop() : Make(templateName, shelf);

        member.SetParent(Owner, keepWorldPlace: false);
        member.Name = templateName;
        member.Membership!.RestorePose();
        member.Membership.IsSpawned = true;
        spawned.Add(member);
        member.Active = true;
        Broadcast(member, Hook.Spawn);
        return member;
    }

    /// <summary>Ends the object's life, and that of any pooled object hung beneath it. Does nothing to one that is not spawned.</summary>
    public void Return(SceneObject? member)
    {
        if (!IsSpawned(member))
            return;
        var tie = member!.Membership!;
        tie.IsSpawned = false;
        spawned.Remove(member);
        Broadcast(member, Hook.Despawn);
        EndLife(member);
        member.Active = false;
        member.SetParent(Owner, keepWorldPlace: false);
        tie.Shelf.Push(member);
    }

    /// <summary>Returns the object after some scaled seconds, unless its life ends sooner.</summary>
    public void Return(SceneObject member, float afterSeconds)
    {
        // A tween counts the frame in which it is made. Without the extra time, an effect that stands in for
        // something would go one frame before the routine that waits as long shows that thing again.
        if (IsSpawned(member))
            Tween.Pause(member, afterSeconds + Time.Delta).Then(() => Return(member));
    }

    public void ReturnAll()
    {
        foreach (var member in spawned.ToArray())
            Return(member);
        spawned.RemoveAll(member => !member.IsAlive());
    }

    protected override void OnCreate() => World.Current.Pools.Add(this);

    protected override void OnDestroy() => World.Current.Pools.Remove(this);

    private static void Broadcast(SceneObject target, Hook hook)
    {
        foreach (var component in target.Components)
            component.Call(hook);
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].Membership == null)
                Broadcast(target.Children[i], hook);
        }
    }

    private static void EndLife(SceneObject target)
    {
        target.Life++;

        // A despawn hook may take further children away.
        for (var i = target.Children.Count - 1; i >= 0; i = Math.Min(i, target.Children.Count) - 1)
        {
            var child = target.Children[i];
            if (child.Membership is { IsSpawned: true } tie)
                tie.Pool.Return(child);
            else
                EndLife(child);
        }
    }

    private Stack<SceneObject> ShelfOf(string templateName) =>
        shelves.TryGetValue(templateName, out var shelf) ? shelf : shelves[templateName] = new Stack<SceneObject>();

    private SceneObject Make(string templateName, Stack<SceneObject> shelf)
    {
        var template = templates.GetValueOrDefault(templateName) ?? Assets.Missing(templateName);
        var member = SceneObject.Build(templateName, Owner, made =>
        {
            template.Build(made);
            made.Active = false;
        });
        member.Membership = new PoolMember(this, member, shelf);
        return member;
    }
}

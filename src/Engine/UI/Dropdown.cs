namespace FudgeLine.Engine;

/// <summary>Holds the index of one of its options. A click opens a list of them in front of its whole canvas.</summary>
public sealed class Dropdown() : ValueControl<int>(0)
{
    private SceneObject? list;

    public required Label Caption { get; init; }

    /// <summary>Fills an empty object, centred on the drop-down, with the list. Its rows call <see cref="Choose"/>.</summary>
    public required Action<Dropdown, SceneObject> BuildList { get; init; }

    /// <summary>Setting them keeps the value, if it is still in range, and never runs the handler.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = [];

    /// <summary>Its list is showing.</summary>
    public bool IsOpen => list != null;

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        list?.Destroy();
        list = null;
    }

    protected internal override void OnClick()
    {
        var template = new Template("DropdownList", root =>
        {
            root.Add(new Box(Display.BoundsWithMargins.Size));
            root.Add(new Button(Close));
            root.Position = Owner.LocalToWorld(Owner.Box!.Rect.Center);
            BuildList(this, root);
        });
        list = template.Make(Owner.GetInParents<Canvas>()!.Owner);
    }

    protected override void OnDisable() => Close();

    protected override int Accept(int requested) => Math.Max(0, Math.Min(Options.Count - 1, requested));

    protected override void Show() => Caption.Text = Value < Options.Count ? Options[Value] : "";
}

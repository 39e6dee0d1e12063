namespace FudgeLine.Engine;

public sealed class Toggle : ValueControl<bool>
{
    public Toggle(bool on = false) : base(on) { }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>The toggles, this one among them, of which only one can be on. A click never switches that one off.</summary>
    public IReadOnlyList<Toggle>? Exclusive { get; set; }

    protected internal override void OnClick() => Value = !Value || Exclusive != null;

    protected override void Show()
    {
        OnMark?.Active = Value;
        OffMark?.Active = !Value;
        if (!Value || Exclusive == null)
            return;
        foreach (var other in Exclusive)
        {
            if (other != this)
                other.Value = false;
        }
    }
}

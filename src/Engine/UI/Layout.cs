namespace FudgeLine.Engine;

/// <summary>Places the boxes of its owner's active children in rows, from the top left, every frame.</summary>
public sealed class Layout : Component
{
    private readonly List<Box> boxes = [];

    /// <summary>How many go in a row: 1 makes a column, and by default all share one row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }
    public Vector2 Padding { get; set; }

    /// <summary>Where the rows stand in the owner's box, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the owner's box as tall as its rows, as the content of a scroll list needs.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Lays out everything now, for code that must measure before the frame's end.</summary>
    public static void UpdateAll()
    {
        // Innermost first: an outer layout needs the sizes that the inner ones give.
        var layouts = SceneObject.FindAll<Layout>();
        layouts.Reverse();
        layouts.ForEach(layout => layout.Arrange());
    }

    public void Arrange()
    {
        boxes.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (child is { Active: true, Box: { } box })
                boxes.Add(box);
        }

        var height = -Spacing.Y;
        for (var first = 0; first < boxes.Count; first = RowEnd(first))
            height += RowSize(first).Y + Spacing.Y;

        var frame = Owner.Box!;
        if (FitsHeight)
            frame.SizeDelta = frame.SizeDelta with { Y = Math.Max(0, height) + 2 * Padding.Y };

        var inner = new Rect(frame.Rect.Min + Padding, frame.Rect.Max - Padding);
        var top = inner.Max.Y - (inner.Size.Y - height) * (1 - Alignment.Y);
        for (var first = 0; first < boxes.Count; first = RowEnd(first))
            top -= PlaceRow(first, inner, top) + Spacing.Y;
    }

    protected override void LateStep() => Arrange();

    private int RowEnd(int first) => first + Math.Min(Columns, boxes.Count - first);

    private Vector2 RowSize(int first)
    {
        var size = new Vector2(-Spacing.X, 0);
        for (var i = first; i < RowEnd(first); i++)
            size = new Vector2(size.X + boxes[i].Size.X + Spacing.X, Math.Max(size.Y, boxes[i].Size.Y));
        return size;
    }

    private float PlaceRow(int first, Rect inner, float top)
    {
        var row = RowSize(first);
        var left = inner.Min.X + (inner.Size.X - row.X) * Alignment.X;
        for (var i = first; i < RowEnd(first); i++)
        {
            boxes[i].CenterOn(new Vector2(left + boxes[i].Size.X / 2, top - row.Y / 2));
            left += boxes[i].Size.X + Spacing.X;
        }

        return row.Y;
    }
}

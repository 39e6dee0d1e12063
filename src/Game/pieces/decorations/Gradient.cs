namespace FudgeLine.Game;

/// <summary>Shades the letters of its owner's label from one colour at their top to another at their foot.</summary>
public sealed class Gradient : Component
{
    private const int CornersPerLetter = 6;

    public Color bottomColor = Color.Black;

    /// <summary>Below 0.5 the bottom colour rises to the top of the letters; above it the top colour sinks to their foot.</summary>
    public float Offset = 0.5f;

    public Color topColor = Color.White;

    private Color Upper => Color.Lerp(bottomColor, topColor, Math.Clamp(Offset + 0.5f, 0, 1));
    private Color Lower => Color.Lerp(topColor, bottomColor, Math.Clamp(1.5f - Offset, 0, 1));

    public void ChangeColor(Color top, Color bottom)
    {
        (topColor, bottomColor) = (top, bottom);
        ShadeOwnLabel();
    }

    public void ModifyMesh(Label vh)
    {
        if (IsRunning)
            vh.Style = vh.Style with { Fill = Upper, FillBottom = Lower };
    }

    /// <summary>Colours a stream of letters of two triangles each, whose first, second and last corners are the upper ones.</summary>
    public void ModifyVertices(Span<Color> vertexList)
    {
        for (var i = 0; i < vertexList.Length; i++)
            vertexList[i] = i % CornersPerLetter is 0 or 1 or 5 ? Upper : Lower;
    }

    protected override void OnEnable() => ShadeOwnLabel();

    private void ShadeOwnLabel()
    {
        if (Owner.Get<Label>() is { } label)
            ModifyMesh(label);
    }
}

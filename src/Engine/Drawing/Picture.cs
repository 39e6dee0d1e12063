namespace FudgeLine.Engine;

/// <summary>Names a picture: its path under the art folder without the extension, such as "pieces/candy-red".</summary>
public readonly record struct Picture(string Name)
{
    /// <summary>Plain white, for tinted rectangles and lines. It has no natural size.</summary>
    public static Picture Solid { get; } = new("#solid");

    public static implicit operator Picture(string name) => new(name);

    public override string ToString() => Name;
}

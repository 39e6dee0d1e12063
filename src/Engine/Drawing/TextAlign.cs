namespace FudgeLine.Engine;

/// <summary>Where the lines stand in their box. But for <see cref="TopLeft"/>, the block is centred vertically.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
    TopLeft,
}

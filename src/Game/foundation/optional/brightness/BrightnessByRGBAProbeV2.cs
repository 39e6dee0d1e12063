namespace FudgeLine.Game;

/// <summary>Knows how bright the screen is where it stands, as a <see cref="BrightnessByRGBACameraV2"/> last saw it.</summary>
public sealed class BrightnessByRGBAProbeV2 : Component
{
    public Color surfaceColor { get; private set; } = Color.Black;

    /// <summary>A quick weighted mean of the channels.</summary>
    public float brightness1 => (2 * surfaceColor.R + 3 * surfaceColor.G + surfaceColor.B) / 6;

    /// <summary>Closer to what the eye perceives.</summary>
    public float brightness2 => MathF.Sqrt(
        0.2126f * surfaceColor.R * surfaceColor.R + 0.7152f * surfaceColor.G * surfaceColor.G + 0.0722f * surfaceColor.B * surfaceColor.B);

    public void applyColor(Color c) => surfaceColor = c;

    public void removeColor() => surfaceColor = Color.Black;

    protected override void OnStart() => BrightnessByRGBACameraV2.addProbe(this);
}

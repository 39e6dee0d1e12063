namespace FudgeLine.Game;

/// <summary>Sizes the camera beside it for a screen of a fixed resolution.</summary>
public sealed class CameraResolution : Component
{
    public required Vector2 Target { get; init; }

    public void SetPixelsPerMeter(float pixels) => Owner.Require<Camera>().OrthographicSize = Target.Y / 2 / pixels;
}

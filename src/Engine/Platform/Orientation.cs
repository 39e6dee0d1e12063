namespace FudgeLine.Engine;

/// <summary>How the device is held.</summary>
public enum Orientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
    FaceUp,
    FaceDown,
}

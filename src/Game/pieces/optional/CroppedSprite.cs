namespace FudgeLine.Game;

/// <summary>Marks a sprite as cropped. It has no behaviour.</summary>
public sealed class CroppedSprite : Component;

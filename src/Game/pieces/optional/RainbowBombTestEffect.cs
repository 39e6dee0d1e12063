namespace FudgeLine.Game;

/// <summary>Holds the flight time of a trial bolt. It has no behaviour.</summary>
public sealed class RainbowBombTestEffect : Component
{
    public float ThrowTime = 0.4f;
}

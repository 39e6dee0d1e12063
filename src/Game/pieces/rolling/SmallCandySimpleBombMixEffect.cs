namespace FudgeLine.Game;

/// <summary>A candy ball combined with a bomb. It sets nothing off, and rolls only when it is told to.</summary>
public sealed class SmallCandySimpleBombMixEffect : SmallCandyAfterMixEffect
{
    public override void CreateMix(Side sideDirection)
    {
    }
}

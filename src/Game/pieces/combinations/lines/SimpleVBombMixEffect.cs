namespace FudgeLine.Game;

/// <summary>A vertical line bomb and a bomb.</summary>
public sealed class SimpleVBombMixEffect() : BandMixEffect(SpawnStringEffectType.VBombBombMixCrush);

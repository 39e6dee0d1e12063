namespace FudgeLine.Game;

/// <summary>A horizontal line bomb and a bomb.</summary>
public sealed class SimpleHBombMixEffect() : BandMixEffect(SpawnStringEffectType.HBombBombMixCrush);

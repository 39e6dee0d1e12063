namespace FudgeLine.Game;

/// <summary>The line bomb that clears its row.</summary>
public sealed class ColorHBomb() : LineBomb(ChipType.HBomb, BlastAxis.Horizontal, SpawnStringEffectType.HBombCrushRed)
{
    protected override SpawnStringBlockType MakeKind => SpawnStringBlockType.HBombMake;
}

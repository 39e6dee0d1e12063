namespace FudgeLine.Game;

/// <summary>The line bomb that clears its column.</summary>
public sealed class ColorVBomb() : LineBomb(ChipType.VBomb, BlastAxis.Vertical, SpawnStringEffectType.VBombCrushRed)
{
    protected override SpawnStringBlockType MakeKind => SpawnStringBlockType.VBombMake;
}

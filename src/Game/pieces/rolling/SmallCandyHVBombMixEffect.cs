namespace FudgeLine.Game;

/// <summary>A candy ball combined with a line bomb. It rolls like any other.</summary>
public sealed class SmallCandyHVBombMixEffect : SmallCandyAfterMixEffect;

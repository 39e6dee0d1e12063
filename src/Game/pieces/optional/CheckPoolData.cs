namespace FudgeLine.Game;

/// <summary>Marks a pooled object for inspection. It has no behaviour.</summary>
public sealed class CheckPoolData : Component;

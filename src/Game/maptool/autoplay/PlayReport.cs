namespace FudgeLine.Game;

/// <summary>How one play of a level ended.</summary>
public sealed record PlayReport(PlayResult Result, int MovesLeft, int Score, int Stars, double GameSeconds, string? Why = null);

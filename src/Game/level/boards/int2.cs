namespace FudgeLine.Game;

/// <summary>A cell of the digging grid, or a step across it.</summary>
public readonly record struct int2(int x, int y);

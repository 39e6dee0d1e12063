namespace FudgeLine.Game;

/// <summary>A cell of a board: column from the left, row from the bottom.</summary>
public readonly record struct BoardPosition(int x, int y);

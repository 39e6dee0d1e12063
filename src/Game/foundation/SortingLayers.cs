namespace FudgeLine.Game;

/// <summary>The layers of the game scene.</summary>
public static class SortingLayers
{
    /// <summary>The board and what stands on it, under the display.</summary>
    public static SortingLayer Default => SortingLayer.Default;

    /// <summary>Blasts, scores and flying goal items, over the display.</summary>
    public static SortingLayer GameEffect { get; } = new("GameEffect");
}

namespace FudgeLine.Game;

/// <summary>How an automatic play of a level ended.</summary>
public enum PlayResult
{
    /// <summary>The player ran out of taps before the level was decided.</summary>
    Open,
    Won,
    Lost,

    /// <summary>The board did not come to rest, or it rests and no tap can spend a move.</summary>
    Stuck,

    /// <summary>An exception was thrown.</summary>
    Error,
}

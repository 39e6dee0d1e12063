/*
 * Tells the loss flow and the analytics how a level ended, wins included.
 */
namespace FudgeLine.Game;

/// <summary>Why a level ended.</summary>
public enum GameFailResultReason
{
    None,
    Clear,
    UserManualQuitButton,
    ScoreNoStar,
    MissionFailed,
    NoMoreMoveCount,
    ShuffleLimit,
    NotMoveBlock,
    Other,
}

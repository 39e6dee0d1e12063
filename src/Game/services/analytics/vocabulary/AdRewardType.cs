/*
 * Numbers the rewards from Life at 0 by position, so inserting one shifts those after it.
 */
namespace FudgeLine.Game;

/// <summary>What a rewarded ad pays.</summary>
public enum AdRewardType
{
    Life,
    BonusLevelKey,
    PlayWithItem,
    Coin,
    PreBooster,
    Package,
    ViralTime,
    OneCoin,
    Help,
    Star,
    SpecificTime,
    GuestBonus,
    MessageLife,
    Spin,
    StartMove3,
}

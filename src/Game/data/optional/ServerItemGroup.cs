/*
 * Numbers the item groups by their order, from None at 0 to ETC at 7.
 */
namespace FudgeLine.Game;

public enum ServerItemGroup
{
    None,
    Coin,
    Booster,
    Life,
    BuffInGame,
    Move,
    BonusLevelKey,
    ETC,
}

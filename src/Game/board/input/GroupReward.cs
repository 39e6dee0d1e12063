namespace FudgeLine.Game;

/// <summary>What a tapped group leaves behind.</summary>
public enum GroupReward
{
    None,
    LineBomb,
    Bomb,
    RainbowBomb,
}

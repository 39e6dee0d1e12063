namespace FudgeLine.Game;

/// <summary>The kind of piece a cell holds. The numbers belong to the level format and never change.</summary>
public enum ChipType
{
    None = 0,
    SimpleChip = 1,
    BringDown = 2,
    SimpleBomb = 3,
    RainbowBomb = 4,
    CrossBomb = 5,
    HBomb = 6,
    VBomb = 7,
    DiagonalRBomb = 8,
    DiagonalLBomb = 9,
    MouseChip = 10,
    CandyChip = 11,
    ChamelonChip = 12,
    OreoCracker = 13,
    NumberChocolate = 14,
    BringDownLarge = 15,
    BringDownLargeEmpty = 16,
    CrunkyChip = 17,
    Empty = 18,
}

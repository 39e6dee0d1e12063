namespace FudgeLine.Game;

// The sorts of piece that the actors tell apart.
public partial class Chip
{
    /// <summary>A plain or special candy: nothing that has to be broken or carried off in a way of its own.</summary>
    public bool IsCandy => this is not BombMixEffect && chipType
        is ChipType.SimpleChip or ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb or ChipType.RainbowBomb or ChipType.CandyChip;

    public bool IsPartOfLargeObject => chipType is ChipType.BringDownLarge or ChipType.BringDownLargeEmpty;
}

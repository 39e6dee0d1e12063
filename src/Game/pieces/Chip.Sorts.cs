namespace FudgeLine.Game;

// The sorts of piece that the rules tell apart.
public partial class Chip
{
    /// <summary>It fires when it is tapped.</summary>
    public bool IsSpecial => chipType is ChipType.SimpleBomb or ChipType.RainbowBomb or ChipType.HBomb or ChipType.VBomb;

    /// <summary>A plain or special candy: nothing that has to be broken or carried off in a way of its own.</summary>
    public bool IsCandy => this is not BombMixEffect && (IsSpecial || chipType is ChipType.SimpleChip or ChipType.CandyChip);

    /// <summary>A jelly bear of either size, or a filler of a large one.</summary>
    public bool IsBringDown => chipType == ChipType.BringDown || IsPartOfLargeObject;

    public bool IsPartOfLargeObject => chipType is ChipType.BringDownLarge or ChipType.BringDownLargeEmpty;
}

namespace FudgeLine.Game;

/// <summary>One entry of a special generator's list, with its weight.</summary>
public sealed class MapDataDropProbBlock(ChipType chipType = ChipType.SimpleChip, int chipColor = 0, int prob = 0)
    : MapDataDropBlock(chipType, chipColor)
{
    public int prob = prob;
}

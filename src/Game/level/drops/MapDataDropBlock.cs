namespace FudgeLine.Game;

/// <summary>One entry of a generator's list. A new entry is a plain candy of a random colour.</summary>
public class MapDataDropBlock(ChipType chipType = ChipType.SimpleChip, int chipColor = 0)
{
    /// <summary>0 for a random colour, else the colour id + 1.</summary>
    public int chipColor = chipColor;

    public ChipType chipType = chipType;

    /// <summary>A random plain candy, whatever the text.</summary>
    public MapDataDropBlock(string _) : this()
    {
    }

    public bool IsRandom => chipType == ChipType.SimpleChip && chipColor == 0;

    public string Code => MapData.GetChipJsonFormat(chipType, chipColor);

    public void SetCode(string code)
    {
        chipType = MapData.GetChipTypeFromString(code);
        chipColor = MapData.GetChipColorFromString(code);
    }
}

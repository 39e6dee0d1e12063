namespace FudgeLine.Game;

/// <summary>A goal shown as one small picture for each treasure, the finest first, which light up as they are found.</summary>
public sealed class InGameUICollectBlockTreasure : InGameUICollectBlock
{
    public readonly List<Image> listImageTreasures = [];

    public required Template ObjBaseTreasure;

    /// <summary>By grade - 1.</summary>
    public required Picture[] SpriteTreasuresByGrade, SpriteTreasuresDisableByGrade;

    public int g1Count, g2Count, g3Count;

    public int allCollectCount => g1Count + g2Count + g3Count;

    public void SetData(int _g1_count, int _g2_count, int _g3_count)
    {
        (g1Count, g2Count, g3Count) = (_g1_count, _g2_count, _g3_count);
        for (var k = 0; k < allCollectCount; k++)
        {
            var image = ObjBaseTreasure.Make(Owner).Require<Image>();
            var grade = k < EndOfGrade(3) ? 3 : k < EndOfGrade(2) ? 2 : 1;
            (image.Owner.Name, image.Picture) = ($"{k}", SpriteTreasuresDisableByGrade[grade - 1]);
            listImageTreasures.Add(image);
        }
    }

    /// <summary>Lights the next treasure of the grade <paramref name="param1"/>.</summary>
    public override void UpdateTargetCount(int _targetCount, int param1 = 0)
    {
        if (param1 is < 1 or > 3 || listImageTreasures.ElementAtOrDefault(EndOfGrade(param1) - _targetCount - 1) is not { } image)
            return;

        image.Picture = SpriteTreasuresByGrade[param1 - 1];
        image.Pulse();
    }

    public override void Reset() { }

    private int EndOfGrade(int grade) => g3Count + (grade <= 2 ? g2Count : 0) + (grade <= 1 ? g1Count : 0);
}

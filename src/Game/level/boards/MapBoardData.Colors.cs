namespace FudgeLine.Game;

// Drawing colours, for the first fill and for refills.
public sealed partial class MapBoardData
{
    private const int MaxRerolls = 100;
    private const int BonusColorBagEntries = 20;
    private const int BonusColorDropWeight = 30;

    /// <summary>A bag holds an entry for each unit of weight, so a mistyped weight must not be taken at its word.</summary>
    private const int MaxWeight = 100_000;

    /// <summary>The neighbours that would make a line of three or a square with a cell.</summary>
    private static readonly (int X, int Y)[][] MatchShapes =
    [
        [(0, 1), (0, 2)], [(1, 0), (2, 0)], [(0, -1), (0, -2)], [(-1, 0), (-2, 0)], [(-1, 0), (1, 0)], [(0, -1), (0, 1)],
        [(-1, 1), (0, 1), (-1, 0)], [(0, 1), (1, 1), (1, 0)], [(-1, 0), (-1, -1), (0, -1)], [(0, -1), (1, -1), (1, 0)],
    ];

    /// <summary>How many colours drop. Set by <see cref="InitForGamePlay"/>.</summary>
    public int chipCount;

    /// <summary>The bag of colour ids made from <see cref="dropBlockProb"/> by <see cref="InitForGamePlay"/>.</summary>
    public int[] dropRandomChipColor = [];

    private int[] ColorWeights => dropBlockProb.Any(weight => weight > 0) ? dropBlockProb : DefaultColorWeights;

    /// <summary>Makes a bag that holds each index as many times as its weight.</summary>
    public static void GenerateRandomList(ref int[] randomList, int[] objProb) =>
        randomList = [.. objProb.SelectMany((weight, index) => Enumerable.Repeat(index, Math.Clamp(weight, 0, MaxWeight)))];

    /// <summary>In the place of a colour, these two values keep a cell free of candy.</summary>
    public static bool IsMark(int chip) => chip is 9 or 10;

    public int GetChipCount() => ColorWeights.Count(weight => weight > 0);

    public void InitForGamePlay()
    {
        var level = MapData.main;
        chipCount = GetChipCount();
        GenerateRandomList(ref dropRandomChipColor, ColorWeights);
        GenerateRandomList(ref level.dropRandomBringDown, level.dropBringDownProb);
        foreach (var region in Regions)
            region.InitForGamePlay();
        if (level.target == GoalTarget.Digging)
            level.InitForDiggingMode();
    }

    public int GetRandomChip() => Rng.Rules.Pick(dropRandomChipColor);

    /// <summary>Draws another colour, if the bag has one.</summary>
    public int GetRandomChipExceptOneColor(int exceptColorId)
    {
        if (dropRandomChipColor.Length == 1 || !dropRandomChipColor.ContainsAnyExcept(exceptColorId))
            return exceptColorId;

        int color;
        do
            color = GetRandomChip();
        while (color == exceptColorId);
        return color;
    }

    public int GetRandomBringDown() => MapData.main.dropRandomBringDown is [_, ..] bag ? Rng.Rules.Pick(bag) : 0;

    /// <summary>Fills random cells and turns <see cref="chips"/> into colour ids. Runs once for each build.</summary>
    public void FirstChipGeneration()
    {
        foreach (var (x, y) in Cells)
        {
            chips[x, y] = StartingChip(x, y);
            if (chips[x, y] == RandomChip)
                NewRandomChipFirstGeneration(x, y, unmatching: false);

            if (chips[x, y] > 0 && !IsMark(chips[x, y]))
                chips[x, y]--;
        }
    }

    /// <summary>Gives the cell a random colour id + 1; with <paramref name="unmatching"/>, one that completes no shape.</summary>
    public void NewRandomChipFirstGeneration(int x, int y, bool unmatching)
    {
        chips[x, y] = GetRandomChip() + 1;
        for (var rerolls = 0; unmatching && rerolls < MaxRerolls && CompletesShape(x, y); rerolls++)
            chips[x, y] = GetRandomChip() + 1;
    }

    /// <summary>Lets one more colour drop during the bonus at the end of a won level.</summary>
    public void AddChipTypeInRandomList()
    {
        if (PickMissingColor(dropRandomChipColor) is { } color)
            dropRandomChipColor = [.. dropRandomChipColor, .. Enumerable.Repeat(color, BonusColorBagEntries)];
        if (BoardManager.main.IsAlive())
            AddMissingColor(BoardManager.main.dicGeneratorSpecialDrop.Values);
    }

    internal static void AddMissingColor(IReadOnlyCollection<MapDataGeneratorSpecialDrop> lists)
    {
        var present = lists.SelectMany(list => list.Weighted).Select(entry => entry.chipColor - 1);
        if (lists.Count == 0 || PickMissingColor(present) is not { } color)
            return;

        foreach (var list in lists)
        {
            list.Set(color, SpecialDropCodes.All[color], BonusColorDropWeight);
            list.totalProb += BonusColorDropWeight;
        }
    }

    private static int? PickMissingColor(IEnumerable<int> present) =>
        Enumerable.Range(0, MapData.MaxBlockColor).Except(present).ToArray() is [_, ..] missing ? Rng.Rules.Pick(missing) : null;

    private int StartingChip(int x, int y)
    {
        var block = blocks[x, y];
        if (MapData.IsBlockTypeIncludingChip(block))
            return RandomChip;
        if (MapData.IsNumberChocolate(block) && inOrder[x, y] == 1)
            return block - IBlockType.NumberChocolate;

        var holdsCandy = slots[x, y] && block == IBlockType.None && powerUps[x, y] != Powerup.BringDownLargeEmptyObject;
        return holdsCandy ? chips[x, y] : NoChip;
    }

    private bool CompletesShape(int x, int y) =>
        MatchShapes.Any(shape => shape.All(offset => GetChip(x + offset.X, y + offset.Y) == chips[x, y]));
}

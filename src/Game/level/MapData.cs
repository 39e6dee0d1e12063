namespace FudgeLine.Game;

/// <summary>A level as it is played or edited: its mode, moves, goals and boards.</summary>
public sealed partial class MapData
{
    public const int LEVEL_NORMAL_COUNT_PER_EPISODE = 45;
    public const int MaxBlockColor = 6;
    public const int MaxCollect = 4;
    public const int MaxWidth = 9;
    public const int MaxHeight = 9;
    public const int MaxDropList = 7;
    public const int MaxDropProbList = 27;
    public const int MaxKindOfBringDown = 3;

    private const int DefaultMoveCount = 30;

    /// <summary>The level in play or in the editor; null until one is chosen.</summary>
    public static MapData main = null!;

    /// <summary>The blockers thrown in <see cref="GoalTarget.RescueVS"/> levels.</summary>
    public readonly IBlockType[] bossThrowObsLists =
    [
        IBlockType.ChocolateJail, IBlockType.Crunky_HP1, IBlockType.Crunky_HP2, IBlockType.Crunky_HP3,
        IBlockType.Crow, IBlockType.MagicalCrow,
    ];

    /// <summary>The weight of each of <see cref="bossThrowObsLists"/>.</summary>
    public readonly int[] bossThrowObsProbs;

    public readonly MapDataCollectBlock[] collectBlocks =
        [.. Enumerable.Range(0, MaxCollect).Select(_ => new MapDataCollectBlock())];

    /// <summary>The boards, in play order.</summary>
    public readonly List<MapBoardData> listBoardData = [];

    public int gid = 1;
    public GoalTarget target;
    public int levelMode;
    public int moveCount;
    public int orgMoveCount;
    public int reducingMoveCount;
    public int currentBoardDataIndex;

    /// <summary>The scores of one, two and three stars.</summary>
    public int[] scorePoint = [];

    /// <summary>1 and 3 mark a hard level.</summary>
    public int bonusOpenConditionLevel;

    public int bonusOpenConditionStarCount;

    /// <summary>The weight of each kind of bring-down object.</summary>
    public int[] dropBringDownProb = [];

    /// <summary>The bag of kinds made from <see cref="dropBringDownProb"/> when a board is prepared.</summary>
    public int[] dropRandomBringDown = [];

    /// <summary>How many bring-down objects are kept on the board at once.</summary>
    public int keepShowBringDownObjectCount = 3;

    /// <summary>The level has never been stored.</summary>
    public bool isNewLevel;

    /// <summary>How many boards the stored level has.</summary>
    public int receivedServerMapCount;

    /// <summary>A blank level with one blank board.</summary>
    public MapData()
    {
        bossThrowObsProbs = new int[bossThrowObsLists.Length];
        Reset();
    }

    /// <summary>The board in play or in the editor. There always is one: an index past the end reads the first.</summary>
    public MapBoardData CurrentMapBoardData
    {
        get
        {
            if (listBoardData.Count == 0)
                AddNewSubMap();
            return listBoardData[(uint)currentBoardDataIndex < listBoardData.Count ? currentBoardDataIndex : 0];
        }
    }

    public int SubMapCount => listBoardData.Count;

    public void Reset()
    {
        moveCount = orgMoveCount = DefaultMoveCount;
        reducingMoveCount = 0;
        target = GoalTarget.Score;
        scorePoint = [1000, 3000, 5000];
        dropBringDownProb = [33, 33, 34];
        foreach (var goal in collectBlocks)
            (goal.blockType, goal.count) = ("", 0);
        listBoardData.Clear();
        listBoardData.Add(new MapBoardData());
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    /// <summary>The stars that a score earns, as the display's gauges count them: the highest star whose score it reaches.</summary>
    public int StarsFor(int score) => Array.FindLastIndex(scorePoint, starScore => score >= starScore) + 1;

    public int GetRescueGingerManCount() => GoalCount("RB");

    public int GetBringDownCount() => GoalCount("N0D");

    public int GetRescueBlockCount() => 0;

    /// <summary>The modes whose boards have cells where pieces enter and leave.</summary>
    internal static bool BringsPiecesDown(GoalTarget mode) => mode is GoalTarget.BringDown or GoalTarget.CollectCracker;

    private int GoalCount(string code) => Array.Find(collectBlocks, goal => goal.blockType == code)?.count ?? 0;
}

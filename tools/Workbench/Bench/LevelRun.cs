namespace FudgeLine.Workbench;

/// <summary>
/// One level on a full board, straight after the launch, so that every effect shows for the first time: a rest, two lollipops
/// together, ordinary turns, and the end bonus. Frame times are milliseconds. The screen is the room that its monitor gives.
/// </summary>
public sealed record LevelRun(
    int ScreenWidth, int ScreenHeight, int Width, int Height, long[] RestingBytes, double[] Lollipops, double[] Turns, double[] EndBonus)
{
    private const int LobbyFrames = 2 * GlobalSetting.FPS;
    private const int RestingFrames = 10 * GlobalSetting.FPS;

    /// <summary>A full board with two lollipops side by side, which the first turn sets off together.</summary>
    public const string Level = """
        moves 35
        goals N1:70 N2:70
        stars 10000 50000 100000
        board
        R R R R R   R   R R R
        R R R R R   R   R R R
        R R R R R   R   R R R
        R R R R R   R   R R R
        R R R R N1W N2W R R R
        R R R R R   R   R R R
        R R R R R   R   R R R
        R R R R R   R   R R R
        R R R R R   R   R R R
        """;

    public static LevelRun Measure()
    {
        using var game = new WindowedGame();
        for (var i = 0; i < LobbyFrames; i++)
            game.RunFrame();
        Levels.Load(Level, Play.LevelNumber);
        LevelPlay.Open(Play.LevelNumber);
        game.Settle();

        var resting = Rest(game);
        LiveBoard.Click(LiveBoard.ScreenPointOf(4, 4));
        var lollipops = game.Settle();
        var (turns, endBonus) = Win(game);
        var ((screenWidth, screenHeight), (width, height)) = (WindowedGame.ScreenSize, WindowedGame.WindowSize);
        return new LevelRun(screenWidth, screenHeight, width, height, resting, [.. lollipops], [.. turns], [.. endBonus]);
    }

    /// <summary>What the game's thread allocates in each frame, drawing included.</summary>
    private static long[] Rest(WindowedGame game)
    {
        var bytes = new long[RestingFrames];
        for (var i = 0; i < bytes.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrame();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return bytes;
    }

    private static (List<double> Turns, List<double> EndBonus) Win(WindowedGame game)
    {
        var (play, turns, endBonus) = (game.StartPlaying(), new List<double>(), new List<double>());
        while (play.Report == null)
        {
            var taken = game.RunFrame();
            if (Showing.Now.Popup != PopupType.PopupGameStart)
                (GameMain.main.countOfEachTargetCount.Any(left => left > 0) ? turns : endBonus).Add(taken);
        }

        return play.Report.Result == PlayResult.Won ? (turns, endBonus) : throw new InvalidOperationException($"{play.Report}");
    }
}

namespace FudgeLine.Harness;

/// <summary>
/// Whatever can be drawn can be played without an exception, and left with the back key even if it never rests. It comes to
/// rest unless its own fall directions hand a candy round a loop.
/// </summary>
public static class RandomBoards
{
    private const int MostPresses = 20;

    /// <summary>Plays the <see cref="RandomLevel"/> of that seed and returns how it ended.</summary>
    public static string Run(int seed) => Run(new RandomLevel(seed).Write(), seed);

    /// <summary>How the level ended, or "drop loop at" the cells of each loop that keeps it from resting.</summary>
    public static string Run(string source, int seed = 1)
    {
        try
        {
            string? loops = null;
            var report = PlayAndLeave(source, seed, () => loops = DropLoop.OnBoard());
            if (report.Result != PlayResult.Stuck)
                return $"{report.Result}";
            return loops != null ? $"drop loop at {loops}" : throw new SoakException($"Stuck, {report.Why}");
        }
        catch (Exception fault)
        {
            throw new SoakException($"On this level:\n{source}\n", fault);
        }
    }

    /// <summary><paramref name="beforeLeaving"/> looks at the board as the play has left it.</summary>
    public static PlayReport PlayAndLeave(string source, int seed = 1, Action? beforeLeaving = null)
    {
        using var game = Play.Open(source, seed);
        var report = game.PlayOut(new RandomPlayer(seed));
        beforeLeaving?.Invoke();
        for (var presses = 0; game.Scene != SceneType.Lobby; presses++)
        {
            if (presses == MostPresses)
                throw new SoakException($"The back key does not lead out: {LevelPlay.Unrest()}");
            if (game.Popup == PopupType.PopupGameQuit)
                game.Click("Quit");
            else
                game.Press(Key.Escape);
            game.Run(2);
        }

        return report;
    }
}

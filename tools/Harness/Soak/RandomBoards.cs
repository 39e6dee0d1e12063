namespace FudgeLine.Harness;

/// <summary>Whatever can be drawn can be played without an exception, and left with the back key even if it never rests.</summary>
public static class RandomBoards
{
    private const int MostPresses = 20;

    /// <summary>Plays the <see cref="RandomLevel"/> of that seed and returns how it ended.</summary>
    public static string Run(int seed)
    {
        var source = new RandomLevel(seed).Write();
        try
        {
            var report = PlayAndLeave(source, seed);
            return report.Result == PlayResult.Stuck ? $"Stuck, {report.Why}, on this level:\n{source}" : $"{report.Result}";
        }
        catch (Exception fault)
        {
            throw new SoakException($"On this level:\n{source}\n", fault);
        }
    }

    public static PlayReport PlayAndLeave(string source, int seed = 1)
    {
        using var game = Play.Open(source, seed);
        var report = game.PlayOut(new RandomPlayer(seed));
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

namespace FudgeLine.Driver;

/// <summary>
/// The milliseconds of each frame that the level tester's window reports as it plays a level, split by what the board does:
/// the first turn, the turns after it until the level is won, and the end bonus until the result shows. The frames before the
/// first turn, while the level opens, belong to none of them.
/// </summary>
public sealed record TesterFrames(double[] FirstTurn, double[] Turns, double[] EndBonus)
{
    // The board logs each press that it takes, whether a player's or the automatic player's.
    private const string Press = "@LOG DecktopUpdate2";

    private enum Phase { Before, Opening, FirstTurn, Turns, EndBonus, After }

    /// <summary>Of the first time that the log shows the level played.</summary>
    public static TesterFrames Of(IEnumerable<string> log, int level)
    {
        var frames = Enum.GetValues<Phase>().ToDictionary(phase => phase, _ => new List<double>());
        var phase = Phase.Before;
        foreach (var line in log)
        {
            phase = phase switch
            {
                Phase.Before when line.EndsWith($"Level {level} starts.", StringComparison.Ordinal) => Phase.Opening,
                Phase.Opening or Phase.FirstTurn or Phase.Turns when line.EndsWith($"Level {level} is won.", StringComparison.Ordinal)
                    => Phase.EndBonus,
                Phase.Opening or Phase.FirstTurn when line.Contains(Press, StringComparison.Ordinal) => phase + 1,
                Phase.EndBonus when Showing.FromLogLine(line)?.Popup == PopupType.PopupGameStart => Phase.After,
                _ => phase,
            };
            if (FrameReport.MillisecondsIn(line) is { } ms)
                frames[phase].Add(ms);
        }

        return new TesterFrames([.. frames[Phase.FirstTurn]], [.. frames[Phase.Turns]], [.. frames[Phase.EndBonus]]);
    }
}

using System.Text.Json;

namespace FudgeLine.Workbench;

/// <summary>What many plays of one level came to.</summary>
public sealed record LevelRecord(int Level, bool IsHard, int Plays, IReadOnlyList<LevelRecord.Win> Wins)
{
    public double WinRate => (double)Wins.Count / Plays;

    /// <summary>Sums up the lines that <see cref="PlayCommand"/> printed.</summary>
    public static List<LevelRecord> From(IEnumerable<string> lines)
    {
        using var game = new HeadlessGame().InLobby();
        var byLevel = lines.Select(line => JsonElement.Parse(line)).GroupBy(play => Number(play, "level"));
        return [.. byLevel.OrderBy(plays => plays.Key).Select(Of)];
    }

    /// <summary>The score that this share of the wins stays under.</summary>
    public int ScoreAt(double share) => Wins.Select(win => win.Score).Order().ElementAtOrDefault((int)(share * Wins.Count));

    private static LevelRecord Of(IGrouping<int, JsonElement> plays)
    {
        var wins = plays.Where(play => play.GetProperty("result").ValueEquals("won"))
            .Select(play => new Win(Number(play, "seed"), Number(play, "movesLeft"), Number(play, "score")));
        return new LevelRecord(plays.Key, MapData.IsHardLevel(plays.Key), plays.Count(), [.. wins]);
    }

    private static int Number(JsonElement play, string name) => play.GetProperty(name).GetInt32();

    public readonly record struct Win(int Seed, int MovesLeft, int Score);
}

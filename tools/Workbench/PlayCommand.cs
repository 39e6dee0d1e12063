/*
 * Crosses the chosen levels with the chosen seeds and hands the pairs to Workers, with PlayOne as
 * the work for a pair. PlayOne has Report launch a game of its own and play it out with the player
 * that PlayerFor picks, then returns a line of JSON and a flag for success. A fault during a play
 * becomes a report too, so it still yields its line.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace FudgeLine.Workbench;

/// <summary>Plays levels without a window and prints one JSON object for each play.</summary>
public sealed class PlayCommand : Command
{
    /// <summary>
    /// With neither list given, NumberList falls back to 1, so a bare command plays level 1 with
    /// seed 1.
    /// </summary>
    private readonly NumberList levels = new("--levels", "The levels to play.");
    private readonly NumberList seeds = new("--seeds", "Each level is played once with each seed.");
    private readonly Option<DirectoryInfo> dataDir = new("--data-dir") { Description = "Read stored tables from here, never writing." };
    private readonly Option<string> player = new("--player") { DefaultValueFactory = _ => "greedy" };
    /// <summary>
    /// The whole list is one token, the only one that ParseTaps reads, so several cells must be
    /// quoted together.
    /// </summary>
    private readonly Option<(int X, int Y)[]> taps = new("--taps")
    {
        Description = "Tap these cells instead, such as \"4,0 3,2\" from the bottom left.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseTaps,
    };

    public PlayCommand() : base("play", "Play levels headless.")
    {
        Option[] options = [levels, seeds, dataDir.AcceptExistingOnly(), player.AcceptOnlyFromAmong("greedy", "random"), taps];
        foreach (var option in options)
            Add(option);
        var workers = new Workers(this);
        // Levels 1-2 with seeds 1-3 make six jobs, ordered by level and then seed: (1,1), (1,2),
        // (1,3), (2,1) and so on.
        SetAction(line => workers.Run(
            line,
            [.. from level in levels.In(line) from seed in seeds.In(line) select (level, seed)],
            job => PlayOne(line, job.level, job.seed)));
    }

    private static (int, int)[] ParseTaps(ArgumentResult argument)
    {
        var cells = new List<(int, int)>();
        foreach (var cell in argument.Tokens[0].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // A cell needs exactly two whole numbers, so "4" and "4,0,1" are refused. The loop
            // goes on after an error, so each bad cell is named.
            if (cell.Split(',') is [var column, var row] && int.TryParse(column, out var x) && int.TryParse(row, out var y))
                cells.Add((x, y));
            else
                argument.AddError($"'{cell}' is not a cell such as 4,0.");
        }

        return [.. cells];
    }

    private (string, bool) PlayOne(ParseResult line, int level, int seed)
    {
        // The time includes launching and disposing of the game, since Report does both before it
        // returns.
        var watch = Stopwatch.StartNew();
        var report = Report(line, level, seed);
        var json = new JsonObject
        {
            ["level"] = level,
            ["seed"] = seed,
            ["result"] = report.Result.ToString().ToLowerInvariant(),
            ["movesLeft"] = report.MovesLeft,
            ["score"] = report.Score,
            ["stars"] = report.Stars,
            ["gameSeconds"] = Math.Round(report.GameSeconds, 1),
            ["wallMs"] = watch.ElapsedMilliseconds,
        };
        if (report.Why != null)
            json["why"] = report.Why;
        return (json.ToJsonString(), report.Result is not (PlayResult.Stuck or PlayResult.Error));
    }

    private PlayReport Report(ParseResult line, int level, int seed)
    {
        try
        {
            var stored = line.GetValue(dataDir) is { } folder ? new DiskFileSystem(folder.FullName) : null;
            using var game = new HeadlessGame(seed, new MemoryFileSystem(stored)).InLobby();

            // The game would stand another level in for it, and the report would be about that one.
            if (!MapData.dicServerGameData.ContainsKey(level))
                return new PlayReport(PlayResult.Error, 0, 0, 0, 0, "there is no such level");
            game.Open(level);
            return game.PlayOut(PlayerFor(line, seed));
        }
        catch (Exception fault)
        {
            // The exception's full text, stack trace included, ends up under "why".
            return new PlayReport(PlayResult.Error, 0, 0, 0, Time.Elapsed, fault.ToString());
        }
    }

    /// <summary>
    /// Taps win over --player, even when both are given. The other two players share the game's
    /// seed.
    /// </summary>
    private IPlayer PlayerFor(ParseResult line, int seed) =>
        line.GetResult(taps) != null ? new ScriptedPlayer(line.GetValue(taps)!)
        : line.GetValue(player) == "random" ? new RandomPlayer(seed)
        : new GreedyPlayer(seed);
}

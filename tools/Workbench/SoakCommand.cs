/*
 * Registers one subcommand for each check, and runs that check once for each chosen seed. AddCheck
 * gives a subcommand its own seed list and Workers, which decides whether this process does the
 * seeds or hands them to child processes. RunOne turns what a check returns or throws into a JSON
 * line and a flag, and Workers derives the exit code from the flags.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using FudgeLine.Driver;

namespace FudgeLine.Workbench;

/// <summary>The long checks, of which the tests run a slice. Each prints one JSON object for each seed.</summary>
public sealed class SoakCommand : Command
{
    public SoakCommand() : base("soak", "Look for faults in long random runs.")
    {
        var minutes = new Option<int>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 60 };
        var only = new Option<StartMode?>("--only") { Description = "Always launch into this." };
        var kills = new Option<int>("--kills") { Description = "Kills for each seed.", DefaultValueFactory = _ => 10 };
        AddCheck(new("boards", "Play random boards."), lastSeed: 2000, (_, seed) => RandomBoards.Run(seed));
        AddCheck(
            new("monkey", "Use the whole application at random.") { minutes, only }, lastSeed: 20,
            (line, seed) => new Monkey(seed).Run(line.GetValue(minutes) * 60, line.GetValue(only)));
        AddCheck(
            new("kills", "Kill the real executable as it saves.") { kills }, lastSeed: 20,
            (line, seed) => Kills.Run(seed, line.GetValue(kills)));
        AddCheck(new("files", "Damage each stored file in turn."), lastSeed: 20, (_, seed) => DamagedFiles.Run(seed));
    }

    /// <summary>
    /// Any exception becomes a result, so later seeds still run. ToJsonString escapes the line
    /// breaks in the exception's text, which matters because Workers.Delegate reads exactly one
    /// line of a child's output for each job.
    /// </summary>
    private static (string, bool) RunOne(int seed, Func<string> check)
    {
        try
        {
            return (new JsonObject { ["seed"] = seed, ["result"] = check() }.ToJsonString(), true);
        }
        catch (Exception fault)
        {
            return (new JsonObject { ["seed"] = seed, ["result"] = "error", ["why"] = fault.ToString() }.ToJsonString(), false);
        }
    }

    private void AddCheck(Command command, int lastSeed, Func<ParseResult, int, string> check)
    {
        var seeds = new NumberList("--seeds", "The check runs once with each seed.", last: lastSeed);
        command.Add(seeds);
        var workers = new Workers(command);
        // Options are read only when the action runs, since their values come from the parsed
        // line.
        command.SetAction(line => workers.Run(line, seeds.In(line), seed => RunOne(seed, () => check(line, seed))));
        Add(command);
    }
}

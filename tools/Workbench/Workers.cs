using System.CommandLine;
using System.Diagnostics;

namespace FudgeLine.Workbench;

/// <summary>
/// Spreads jobs over the cores. A process holds one game at a time, so each share of the jobs goes to a copy of this program,
/// started with the same command line.
/// </summary>
public sealed class Workers
{
    private readonly Option<int> count = new("--jobs")
    {
        Description = "How many processes to use.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    private readonly Option<int?> share = new("--share") { Hidden = true };

    public Workers(Command command)
    {
        command.Add(count);
        command.Add(share);
    }

    /// <summary>Prints each job's line, in the order of the jobs. The exit code is 1 if any job was not sound.</summary>
    public int Run<T>(ParseResult line, IReadOnlyList<T> jobs, Func<T, (string Line, bool Sound)> work)
    {
        var workers = Math.Clamp(line.GetValue(count), 1, Math.Max(1, jobs.Count));
        if (workers > 1 && line.GetValue(share) == null)
            return Delegate(jobs, workers);

        var sound = true;
        for (var i = line.GetValue(share) ?? 0; i < jobs.Count; i += workers)
        {
            var outcome = work(jobs[i]);
            Console.WriteLine(outcome.Line);
            sound &= outcome.Sound;
        }

        return sound ? 0 : 1;
    }

    private int Delegate<T>(IReadOnlyList<T> jobs, int workers)
    {
        var children = Enumerable.Range(0, workers).Select(StartChild).ToList();
        for (var i = 0; i < jobs.Count; i++)
        {
            var child = children[i % workers];
            if (child.StandardOutput.ReadLine() is { } result)
            {
                Console.WriteLine(result);
                continue;
            }

            child.WaitForExit();
            Console.Error.WriteLine($"{jobs[i]} was not done: its process ended with exit code {child.ExitCode}.");
        }

        children.ForEach(child => child.WaitForExit());
        return children.TrueForAll(child => child.ExitCode == 0) ? 0 : 1;
    }

    private Process StartChild(int index)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "workbench");
        return Process.Start(new ProcessStartInfo(program, [.. Environment.GetCommandLineArgs()[1..], share.Name, $"{index}"])
        {
            RedirectStandardOutput = true,
        })!;
    }
}

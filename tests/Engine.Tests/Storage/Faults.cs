namespace FudgeLine.Tests;

/// <summary>Runs a piece of work on copies of a folder with a fault at each of its writes, renames, deletes and flushes in turn.</summary>
internal static class Faults
{
    /// <summary>The folder as a kill would leave it before each step, with a write then half done, and as the work left it.</summary>
    public static List<MemoryFileSystem> KillsDuring(MemoryFileSystem folder, Action<MemoryFileSystem> work)
    {
        List<MemoryFileSystem> cuts = [];
        var run = folder.Copy();
        run.BeforeChange = run.BeforeFlush = _ => cuts.Add(run.Copy());
        work(run);
        return [.. cuts, run.Copy()];
    }

    /// <summary>The folder as the work left it, once for each of its steps, which the disk refused.</summary>
    public static IEnumerable<MemoryFileSystem> RefusalsDuring(MemoryFileSystem folder, Action<MemoryFileSystem> work) =>
        Steps(folder, work).Select(refused => Refusing(folder, work, refused, killedAfter: false)[^1]);

    /// <summary>
    /// For each step in turn, which the disk refused, the folder as a kill would leave it before each later step of the same
    /// work, and as the work left it: what a refusal leaves to be done again is cut short too.
    /// </summary>
    public static IEnumerable<MemoryFileSystem> KillsAfterRefusalDuring(MemoryFileSystem folder, Action<MemoryFileSystem> work) =>
        Steps(folder, work).SelectMany(refused => Refusing(folder, work, refused, killedAfter: true));

    private static IEnumerable<int> Steps(MemoryFileSystem folder, Action<MemoryFileSystem> work) =>
        Enumerable.Range(0, KillsDuring(folder, work).Count - 1);

    private static List<MemoryFileSystem> Refusing(MemoryFileSystem folder, Action<MemoryFileSystem> work, int refused, bool killedAfter)
    {
        List<MemoryFileSystem> cuts = [];
        var (run, step) = (folder.Copy(), 0);
        run.BeforeChange = run.BeforeFlush = _ =>
        {
            if (step++ == refused)
                throw new IOException("Input/output error");
            if (killedAfter && step > refused)
                cuts.Add(run.Copy());
        };
        work(run);
        return [.. cuts, run.Copy()];
    }
}

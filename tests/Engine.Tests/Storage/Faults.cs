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
    public static IEnumerable<MemoryFileSystem> RefusalsDuring(MemoryFileSystem folder, Action<MemoryFileSystem> work)
    {
        var steps = KillsDuring(folder, work).Count - 1;
        for (var refused = 0; refused < steps; refused++)
        {
            var (run, step) = (folder.Copy(), 0);
            var at = refused;
            run.BeforeChange = run.BeforeFlush = _ =>
            {
                if (step++ == at)
                    throw new IOException("Input/output error");
            };
            work(run);
            yield return run.Copy();
        }
    }
}

using System.Diagnostics;

namespace FudgeLine.Engine;

/// <summary>
/// Writes the commits on a thread of its own, so that the frames go on while a flush waits on a slow disk. Its thread touches
/// nothing but the files and what it is handed here; the game's thread takes the outcomes in its own time.
/// </summary>
internal sealed class BackgroundCommitWriter : ICommitWriter
{
    private readonly Action<byte[]> write;
    private readonly Thread thread;
    private readonly object gate = new();
    private readonly Queue<CommitOutcome> outcomes = [];
    private byte[]? pending;
    private bool writing;
    private bool ended;

    /// <summary>A wait ran out while a commit was still being written, which nothing waits for again.</summary>
    private bool givenUp;

    public BackgroundCommitWriter(Action<byte[]> write)
    {
        this.write = write;

        // The game waits for it as it ends, as long as a slow disk may need and no longer, so the process need not: a disk
        // that hangs keeps no game alive, crashed or closed, beyond that wait.
        thread = new Thread(Run) { Name = "Store writer", IsBackground = true };
        thread.Start();
    }

    public bool IsBusy
    {
        get
        {
            lock (gate)
                return pending != null || writing;
        }
    }

    public void Write(byte[] commit)
    {
        lock (gate)
        {
            pending = commit;
            Monitor.PulseAll(gate);
        }
    }

    public bool WaitUntilWritten(TimeSpan longest)
    {
        var waited = Stopwatch.StartNew();
        lock (gate)
        {
            while (pending != null || writing)
            {
                var left = longest - waited.Elapsed;
                if (left <= TimeSpan.Zero)
                    return !(givenUp = true);
                Monitor.Wait(gate, left);
            }

            return true;
        }
    }

    public bool TryTakeOutcome(out CommitOutcome outcome)
    {
        lock (gate)
            return outcomes.TryDequeue(out outcome);
    }

    /// <summary>As a kill would: what has not been started is dropped. What is being written is let finish, so that the folder
    /// is not let go of, or read again, in the middle of a commit, unless a wait has already given up on the disk.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            (ended, pending) = (true, null);
            Monitor.PulseAll(gate);
            if (givenUp)
                return;
        }

        thread.Join();
    }

    private void Run()
    {
        while (Next() is { } commit)
        {
            var outcome = Attempt(commit);
            lock (gate)
            {
                outcomes.Enqueue(outcome);
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private byte[]? Next()
    {
        lock (gate)
        {
            while (pending == null && !ended)
                Monitor.Wait(gate);
            if (ended)
                return null;
            (var commit, pending, writing) = (pending!, null, true);
            return commit;
        }
    }

    // Any fault is handed to the game's thread, which logs it: one that escaped here would end the process.
    private CommitOutcome Attempt(byte[] commit)
    {
        try
        {
            write(commit);
            return CommitOutcome.Reached;
        }
        catch (Exception fault)
        {
            return new(fault);
        }
    }
}

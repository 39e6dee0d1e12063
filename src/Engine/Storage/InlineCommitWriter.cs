namespace FudgeLine.Engine;

/// <summary>
/// Writes each commit within the save that makes it, on the game's own thread, so that a run on the headless host goes the
/// same way each time. Only the disk's refusals are outcomes: anything else escapes the save, as it would any other call.
/// </summary>
internal sealed class InlineCommitWriter(Action<byte[]> write) : ICommitWriter
{
    private readonly List<CommitOutcome> outcomes = [];

    public bool IsBusy => false;

    public void Write(byte[] commit)
    {
        try
        {
            write(commit);
            outcomes.Add(CommitOutcome.Reached);
        }
        catch (IOException fault)
        {
            outcomes.Add(new(fault));
        }
    }

    public void WaitUntilWritten()
    {
    }

    public List<CommitOutcome> TakeOutcomes()
    {
        List<CommitOutcome> taken = [.. outcomes];
        outcomes.Clear();
        return taken;
    }

    public void Dispose()
    {
    }
}

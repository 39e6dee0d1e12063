namespace FudgeLine.Engine;

/// <summary>
/// Writes each commit within the save that makes it, on the game's own thread, so that a run on the headless host goes the
/// same way each time. Only the disk's refusals are outcomes: anything else escapes the save, as it would any other call.
/// </summary>
internal sealed class InlineCommitWriter(Action<byte[]> write) : ICommitWriter
{
    private readonly Queue<CommitOutcome> outcomes = [];

    public bool IsBusy => false;

    public void Write(byte[] commit)
    {
        try
        {
            write(commit);
            outcomes.Enqueue(CommitOutcome.Reached);
        }
        catch (IOException fault)
        {
            outcomes.Enqueue(new(fault));
        }
    }

    public bool WaitUntilWritten(TimeSpan longest) => true;

    public bool TryTakeOutcome(out CommitOutcome outcome) => outcomes.TryDequeue(out outcome);

    public void Dispose()
    {
    }
}

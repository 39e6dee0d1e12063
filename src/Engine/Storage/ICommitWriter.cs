namespace FudgeLine.Engine;

/// <summary>Puts the stores' commits on the disk, one after the other, in the order that they are given.</summary>
internal interface ICommitWriter : IDisposable
{
    /// <summary>Whether a commit is still to be written, or is being written.</summary>
    bool IsBusy { get; }

    /// <summary>Each commit holds every store, so one that has not been started yet may give way to a later one.</summary>
    void Write(byte[] commit);

    /// <summary>
    /// Returns true once every commit given so far has reached the disk or failed, or false once the time is over first: the
    /// disk does not answer, and what is being written is no longer waited for, not even by <see cref="IDisposable.Dispose"/>.
    /// </summary>
    bool WaitUntilWritten(TimeSpan longest);

    /// <summary>
    /// What became of the oldest commit written since, if any. Only the game's thread asks, once a frame, which is why it
    /// allocates nothing.
    /// </summary>
    bool TryTakeOutcome(out CommitOutcome outcome);
}

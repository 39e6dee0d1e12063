namespace FudgeLine.Engine;

/// <summary>What became of a commit: it reached the disk when <see cref="Fault"/> is null.</summary>
internal readonly record struct CommitOutcome(Exception? Fault)
{
    public static CommitOutcome Reached { get; } = new(Fault: null);
}

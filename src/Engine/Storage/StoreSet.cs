using System.Diagnostics;

namespace FudgeLine.Engine;

/// <summary>
/// The three stores, kept in one file. A save commits them together, so that one event of the game, whatever stores it
/// touches, reaches the disk whole: the file holds the whole of one commit or the whole of the next.
/// </summary>
internal sealed class StoreSet : IDisposable
{
    private const string DefaultKey = "FudgeLine-store-default-key";

    /// <summary>
    /// How often the game, as it ends, writes a commit that the disk refuses, with <see cref="PauseBetweenAttempts"/> between
    /// them: a refusal of a moment, as of a file that another program holds open, is over by then, while a full disk would
    /// keep the game from ending as long as it lasts.
    /// </summary>
    private const int AttemptsAtTheEnd = 3;

    private static readonly TimeSpan PauseBetweenAttempts = TimeSpan.FromSeconds(0.5);

    private readonly KeyValueStore[] all;
    private readonly StoreFile file;
    private readonly ICommitWriter writer;
    private readonly bool inBackground;

    /// <summary>The frame's last commit, which holds all of its others, until the frame ends.</summary>
    private byte[]? unsent;

    /// <summary>The scopes of saves held together that are open, innermost last.</summary>
    private readonly List<HeldTogether> open = [];

    /// <summary>The file holds less than the stores do, as when its last good copy was read instead of it.</summary>
    private bool mustRewrite;

    /// <summary>The earlier versions' files that the move took in and that are still to be deleted, by their checksums.</summary>
    private Dictionary<string, string>? moved;

    /// <summary>A write into the data folder got through, and the stores are to be written again if their last commit failed.</summary>
    private bool retryDue;

    /// <param name="inBackground">Whether the commits are written on a thread of their own, or within each save.</param>
    public StoreSet(IFileSystem data, SettingsFile settings, bool inBackground)
    {
        Plain = new KeyValueStore(this, "plain");
        Progress = new KeyValueStore(this, "progress");
        Encrypted = new KeyValueStore(this, "encrypted", settings.Get("EncryptedStoreKey", DefaultKey));
        all = [Plain, Progress, Encrypted];
        file = new StoreFile(data);
        this.inBackground = inBackground;
        writer = inBackground ? new BackgroundCommitWriter(file.Write) : new InlineCommitWriter(file.Write);
        Load(new OldStoreFiles(data));
        TakeOutcomes();
    }

    public KeyValueStore Plain { get; }
    public KeyValueStore Progress { get; }
    public KeyValueStore Encrypted { get; }

    /// <summary>Why the stores could not be saved, while they cannot; otherwise null.</summary>
    public string? Failure { get; private set; }

    /// <summary>
    /// How long <see cref="WaitUntilWritten"/> waits for the disk: far more than the end needs of a slow one, a commit being
    /// written and the one after it, each of two flushes, and the attempts again, which on a busy hard disk that takes 0.7 s a
    /// flush are done in under 7 s. A disk that has not answered by then may never answer, and the game ends without what is
    /// pending rather than never.
    /// </summary>
    internal TimeSpan LongestWait { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Holds the saves of every store back until the returned scope is disposed, and then commits once: one event of the game
    /// that touches several stores reaches the disk all together.
    /// </summary>
    public IDisposable SaveTogether()
    {
        var scope = new HeldTogether(this, Array.ConvertAll(all, store => store.Keep()));
        open.Add(scope);
        foreach (var store in all)
            store.Hold();
        return scope;
    }

    /// <summary>Raised when the stores are put back as they were before an event that an exception left half done.</summary>
    public event Action? Reverted;

    /// <summary>How many scopes of <see cref="SaveTogether"/> are open.</summary>
    public int OpenScopes => open.Count;

    /// <summary>The scopes opened since there were the given number are being left by an exception.</summary>
    public void LeaveByFault(int openBefore)
    {
        for (var i = openBefore; i < open.Count; i++)
            open[i].LeftByFault = true;
    }

    public void SaveAll() => Commit();

    /// <summary>
    /// Takes what every store holds, but those whose saves are held back, into one commit, whose bytes are made here and now.
    /// Nothing is written when nothing has changed since the last commit that reached the disk.
    /// </summary>
    public void Commit()
    {
        var free = Array.FindAll(all, store => !store.IsHeld);
        if (!free.Any(store => store.Changed) && Failure == null && !mustRewrite)
            return;
        foreach (var store in free)
            store.Commit();
        Write();
    }

    /// <summary>
    /// Tries again a commit that failed, and writes back the last one when its file has gone since, with a folder deleted while
    /// the game ran: the game may change nothing for a long while, and all would be lost at the next start. A write that has
    /// reached the disk shows that it takes writes again. While the writer is busy, the retry waits for the outcome, as the
    /// commit that it writes may have begun before the disk took writes again, and fail.
    /// </summary>
    public void SaveWhatFailed()
    {
        retryDue = true;
        RetryWhenFree();
    }

    /// <summary>Takes in what became of the commits written since, on the game's thread, which alone touches the game.</summary>
    public void TakeOutcomes()
    {
        while (file.TryTakeNote(out var note))
            Log.Warning(note);
        while (writer.TryTakeOutcome(out var outcome))
        {
            Failure = outcome.Fault?.Message;
            if (outcome.Fault is IOException fault)
                Log.Error($"{StoreFile.FileName} could not be saved: {fault.Message}");
            else if (outcome.Fault is { } unforeseen)
                Log.Exception(unforeseen);
        }
    }

    /// <summary>
    /// Hands the frame's last commit to the writer in the background, at the frame's end: the saves of one frame are one event
    /// or more, which that commit holds whole, and the disk flushes for them once.
    /// </summary>
    public void Send()
    {
        if (unsent is { } commit)
        {
            unsent = null;
            writer.Write(commit);
        }

        TakeOutcomes();
        RetryWhenFree();
    }

    /// <summary>
    /// Returns once every commit so far has reached the disk, as before the game ends, which leaves a commit that fails no later
    /// chance: one that the disk refuses is written again, until it has been refused <see cref="AttemptsAtTheEnd"/> times. A
    /// disk that does not answer within <see cref="LongestWait"/> is left to itself, and what is pending with it.
    /// </summary>
    public void WaitUntilWritten()
    {
        var waited = Stopwatch.StartNew();
        for (var attempt = 1; ; attempt++)
        {
            Send();
            if (!writer.WaitUntilWritten(LongestWait - waited.Elapsed))
            {
                Failure = $"The disk has not answered for {LongestWait.TotalSeconds:0.#} s.";
                Log.Error($"{StoreFile.FileName} could not be saved, and what is pending is left unwritten: {Failure}");
                return;
            }

            TakeOutcomes();
            if (Failure == null || attempt == AttemptsAtTheEnd)
                return;
            Thread.Sleep(PauseBetweenAttempts);
            Write();
        }
    }

    /// <summary>As a kill would, but that a commit being written is let finish.</summary>
    public void Dispose()
    {
        unsent = null;
        writer.Dispose();
    }

    /// <summary>
    /// Reads the stores' file, and where it gives no store, fills them from the files of earlier versions, which then go into
    /// it, recorded by their checksums, and are taken away once it is on the disk. Earlier files beside a new one that gives
    /// stores were left by a start that was cut short, or could not delete them, when they are what it recorded; any other
    /// was written after the move, or comes from elsewhere, and is set aside unread. A store that the new file cannot give
    /// beside others is not taken from them: they hold it as of another moment than the others, which could give half of an
    /// event, and it starts empty, as the new file's part of it is kept aside whole.
    /// </summary>
    private void Load(OldStoreFiles old)
    {
        var unread = file.Exists ? file.Load(all, out mustRewrite) : [.. all];
        if (!old.Exist(all))
            return;

        List<KeyValueStore> taken = unread.Count == all.Length ? unread : [];
        taken.ForEach(old.Load);
        moved = new(file.Moved ?? new Dictionary<string, string>());
        foreach (var (path, checksum) in old.Found(taken))
            moved[path] = checksum;

        // What the move took in of a store that the new file cannot give is that store's last readable copy: it is set aside
        // unread, never deleted.
        foreach (var path in old.Found(unread.Except(taken)).Keys)
            moved.Remove(path);
        if (taken.Count > 0 || mustRewrite)
        {
            Write();
            WaitUntilWritten();
        }

        if (Failure == null)
            moved = old.Clear(all, moved);
    }

    /// <summary>
    /// Ends a scope of <see cref="SaveTogether"/>. Its event reaches the disk whole, or, where an exception left it half done,
    /// not at all: the stores hold again what they held as it began, and whatever keeps copies of their values reads them again.
    /// </summary>
    internal void End(HeldTogether scope)
    {
        open.Remove(scope);
        foreach (var store in all)
            store.Release();
        if (!scope.LeftByFault)
        {
            Commit();
            return;
        }

        for (var i = 0; i < all.Length; i++)
            all[i].Restore(scope.Marks[i]);
        RaiseReverted();
    }

    /// <summary>Does what <see cref="SaveWhatFailed"/> was asked for, once the writer has no commit left to write.</summary>
    private void RetryWhenFree()
    {
        if (!retryDue || unsent != null || writer.IsBusy)
            return;
        retryDue = false;
        TakeOutcomes();
        if (Failure != null || !file.MainExists && !Array.TrueForAll(all, store => store.IsEmpty))
            Write();
    }

    // The exception that left the scope is on its way to be logged, and one that a reader threw here would take its place.
    private void RaiseReverted()
    {
        try
        {
            Reverted?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private void Write()
    {
        mustRewrite = false;
        unsent = StoreFile.Encode(all, moved);
        if (!inBackground)
            Send();
    }
}

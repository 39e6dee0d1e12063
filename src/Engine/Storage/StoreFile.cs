using System.Collections.Concurrent;
using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>
/// The one file that holds every store: a line with a checksum, then a JSON object with a part for each store. A commit is
/// written aside and flushed, the file becomes the spare and the commit the file, and the folder is flushed once for both
/// renames: two flushes. After a kill at any moment the file holds the whole of a commit, or it is gone and the commit
/// aside is whole; the spare holds the commit before, which stands in where the file is damaged.
/// </summary>
internal sealed class StoreFile(IFileSystem files)
{
    public const string FileName = "game.store";

    /// <summary>The member that names the earlier versions' files that a move took in. Versions that know it not pass it by.</summary>
    public const string MovedPart = "moved";

    private const string SpareName = FileName + ".spare";
    private const string AsideName = FileName + ".new";

    /// <summary>
    /// The copies that the start could not wholly read, which are set aside before any commit can go over them: moved away, or
    /// where the start took its stores from one, copied, so that it is read there until a commit has replaced it.
    /// </summary>
    private readonly List<(string File, bool Copy, string Why)> toSetAside = [];

    /// <summary>What the start or a commit set aside, or could not, to be told on the game's thread.</summary>
    private readonly ConcurrentQueue<string> notes = new();

    /// <summary>
    /// The start took the commit aside, which the next commit would write over first: it becomes the file before that, so that
    /// a commit which a start has read stays on the disk until a newer one is whole there.
    /// </summary>
    private bool asideTaken;

    public bool Exists => files.Exists(FileName) || files.Exists(SpareName) || files.Exists(AsideName);

    public bool MainExists => files.Exists(FileName);

    /// <summary>The earlier versions' files that the move took in, by their checksums, as the copy that was read says.</summary>
    public IReadOnlyDictionary<string, string>? Moved { get; private set; }

    public static byte[] Encode(IEnumerable<KeyValueStore> stores, IReadOnlyDictionary<string, string>? moved)
    {
        using var body = new MemoryStream();
        using (var writer = new Utf8JsonWriter(body, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var store in stores)
            {
                writer.WritePropertyName(store.Name);
                store.WriteCommitted(writer);
            }

            if (moved != null)
            {
                writer.WriteStartObject(MovedPart);
                foreach (var (file, checksum) in moved)
                    writer.WriteString(file, checksum);
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
        }

        return StoreFormat.WithChecksum(body.ToArray());
    }

    /// <summary>
    /// The commit aside is on the disk before either rename, so that whichever of them a power cut keeps, the file or the
    /// commit aside holds a whole commit. When the disk refuses a step, what is aside is taken away, and the file, or where it
    /// has become the spare, the spare, holds the commit before. What the start could not finish keeping comes first, and a
    /// refusal there leaves everything as the start found it.
    /// </summary>
    public void Write(byte[] commit)
    {
        KeepWhatTheStartFound();
        try
        {
            files.Write(AsideName, commit);
            if (files.Exists(FileName))
                files.Rename(FileName, SpareName);
            files.Rename(AsideName, FileName);
            files.FlushFolderOf(FileName);
        }
        catch (IOException)
        {
            files.TryDelete(AsideName);
            throw;
        }
    }

    /// <summary>What the start or a commit set aside since the last call, if anything.</summary>
    public bool TryTakeNote(out string note) => notes.TryDequeue(out note!);

    /// <summary>
    /// Fills the stores from the file; where it is gone or cannot give every store, from the first whole copy that can: the
    /// commit aside, which a kill between the renames left, and else the spare, the commit before. Stores are never taken
    /// from two commits, as that could give half of an event. Where no copy gives every store, the first that can be read
    /// gives what it can. Copies that cannot be read, or that have a part which cannot be, are set aside. Returns the stores
    /// that were not given, and whether the file has to be written again.
    /// </summary>
    public List<KeyValueStore> Load(IReadOnlyList<KeyValueStore> stores, out bool mustRewrite)
    {
        var main = StoreCopy.Read(files, FileName, stores);
        StoreCopy[] copies = main.GivesEveryStore
            ? [main]
            : [main, StoreCopy.Read(files, AsideName, stores), StoreCopy.Read(files, SpareName, stores)];
        var taken = Array.Find(copies, copy => copy.GivesEveryStore) ?? Array.Find(copies, copy => copy.IsReadable);
        taken?.Fill();
        Moved = taken?.Moved;
        mustRewrite = taken is not { GivesEveryStore: true } || taken.File == SpareName;

        foreach (var copy in copies.Where(MustBeSetAside))
            toSetAside.Add((copy.File, Copy: copy == taken, copy.IsReadable ? "has a store that cannot be read" : "cannot be read"));
        asideTaken = taken?.File == AsideName;
        try
        {
            KeepWhatTheStartFound();
        }
        catch (IOException fault)
        {
            notes.Enqueue($"What the start found is not all kept yet, which the next commit does first: {fault.Message}");
        }

        return taken?.Unreadable ?? [.. stores];
    }

    /// <summary>A commit aside that is not whole is only what a kill cut short, which the next commit writes over: no damage.</summary>
    private static bool MustBeSetAside(StoreCopy copy) =>
        copy.Exists && !copy.GivesEveryStore && (copy.IsReadable || copy.File != AsideName);

    /// <summary>
    /// Sets aside each copy that the start could not wholly read, then makes a commit aside that it took the file. Each step
    /// leaves what a start gives as it was, and is done once: a refusal leaves the rest for the next commit, which does it first.
    /// </summary>
    private void KeepWhatTheStartFound()
    {
        while (toSetAside.Count > 0)
        {
            var (file, copy, why) = toSetAside[0];

            // One that has gone was moved by a try whose flush the disk refused.
            if (files.Exists(file))
                notes.Enqueue(copy ? DamagedFile.CopyAside(files, file, why) : DamagedFile.MoveAside(files, file, why));
            toSetAside.RemoveAt(0);
        }

        if (asideTaken)
        {
            if (files.Exists(AsideName))
                files.Rename(AsideName, FileName);
            files.FlushFolderOf(FileName);
            asideTaken = false;
        }
    }
}

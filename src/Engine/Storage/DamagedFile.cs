namespace FudgeLine.Engine;

/// <summary>A stored file that cannot be read is moved out of the way, never written over: the player may still mend it.</summary>
internal static class DamagedFile
{
    public const string Label = "damaged";

    /// <summary>Sets the file aside and says so, or says why it could not.</summary>
    public static void SetAside(IFileSystem files, string file)
    {
        try
        {
            Log.Warning(MoveAside(files, file, "cannot be read"));
        }
        catch (IOException fault)
        {
            Log.Error($"{file} can be neither read nor set aside: {fault.Message}");
        }
    }

    /// <summary>Moves the file to the first free name <c>file.labelN</c> and returns what to tell. Throws where the disk refuses.</summary>
    public static string MoveAside(IFileSystem files, string file, string why, string label = Label)
    {
        var aside = Names(file, label).First(name => !files.Exists(name));
        files.Move(file, aside);
        return $"{file} {why} and was set aside as {aside}.";
    }

    /// <summary>
    /// Keeps a whole copy of the file aside and leaves it where it is, for a file that still holds what a start took: a start
    /// reads it there until a commit has replaced it. A copy already aside serves, so that starts that end before any save
    /// make no more of them. Throws where the disk refuses.
    /// </summary>
    public static string CopyAside(IFileSystem files, string file, string why)
    {
        var bytes = files.Read(file) ?? throw new FileNotFoundException(file);
        var names = Names(file, Label).TakeWhile(files.Exists).ToList();
        if (names.FirstOrDefault(name => TryRead(files, name) is { } kept && kept.AsSpan().SequenceEqual(bytes)) is not { } aside)
        {
            // Written aside and renamed, so that a kill leaves no part of a copy where the player would take it for one.
            aside = $"{file}.{Label}{names.Count + 1}";
            files.Replace(aside, bytes);
        }

        return $"{file} {why}; a copy of it is kept as {aside}.";
    }

    /// <summary>The file's bytes, or null when there is no such file or it cannot be read.</summary>
    public static byte[]? TryRead(IFileSystem files, string file)
    {
        try
        {
            return files.Read(file);
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static IEnumerable<string> Names(string file, string label) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.{label}{number}");
}

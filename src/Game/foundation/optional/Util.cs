namespace FudgeLine.Game;

/// <summary>Random ranges, arrays and the places of files on each platform.</summary>
public static class Util
{
    /// <summary>A number from the minimum up to two below the maximum; the minimum if there is none.</summary>
    public static int RandomRange(int _min, int _max) => Rng.Rules.Range(_min, _max - 1);

    public static float RandomRange(float _min, float _max) => Rng.Rules.Range(_min, _max);

    public static void Shuffle<T>(IList<T> _list) => Utils.Shuffle(_list);

    /// <summary>A new array of that size, holding as much of the source as fits.</summary>
    public static T[,] ResizeArray<T>(T[,] source, int rows, int cols)
    {
        var resized = new T[rows, cols];
        var sourceCols = source.GetLength(1);
        for (var row = 0; row < Math.Min(rows, source.GetLength(0)); row++)
            Array.Copy(source, row * sourceCols, resized, row * cols, Math.Min(cols, sourceCols));
        return resized;
    }

    /// <summary>Where a phone keeps a file of the player's. On a desktop it is the data folder itself.</summary>
    public static string GetFilePath(string filename) => GetFilePath(filename, AppFolders.Current);

    /// <summary>Where a phone keeps a file that ships with the game. On a desktop it is the content folder itself.</summary>
    public static string GetFileStreamingAssetsPath(string fileName) => GetFileStreamingAssetsPath(fileName, AppFolders.Current);

    internal static string GetFilePath(string filename, AppFolders folders) => folders.Platform switch
    {
        "iOS" => $"{ParentOf(folders.Program[..^"/Data".Length])}/Documents/{filename}",
        "Android" => $"{ParentOf(folders.Data)}/{filename}",
        _ => folders.Data,
    };

    internal static string GetFileStreamingAssetsPath(string fileName, AppFolders folders) => folders.Platform switch
    {
        "iOS" => $"{folders.Program}/Raw/{fileName}",
        "Android" => $"jar:file://{folders.Program}!/assets/{fileName}",
        _ => folders.Content,
    };

    private static string ParentOf(string path) => path[..path.LastIndexOf('/')];
}

namespace FudgeLine.Game;

/// <summary>
/// Makes one change of the level file and the board file, since a level is whole only when the two agree. Their old texts are
/// noted first, and deleting that note is what completes the change: as long as it is there, the next access puts them back.
/// </summary>
internal static class TableJournal
{
    private const string FileName = "LevelData.undo";

    private static readonly string[] Tables = [LocalDataManager.FILE_NAME_TABLE_LEVEL_DATA, LocalDataManager.FILE_NAME_TABLE_MAP_DATA];

    private static IFileSystem Files => DataFolder.Files;

    public static void ReplaceTogether(string levels, string boards)
    {
        RollBack();
        Files.Replace(FileName, GameJson.Write(Array.ConvertAll(Tables, TextOf)));
        Files.Replace(Tables[0], levels);
        Files.Replace(Tables[1], boards);
        Files.Delete(FileName);
    }

    /// <summary>Undoes a change that was cut short, if there is one.</summary>
    public static void RollBack()
    {
        if (Files.ReadText(FileName) is not { } note)
            return;
        foreach (var (table, old) in Tables.Zip(GameJson.Read<string[]>(note) ?? []))
        {
            if (TextOf(table) == old)
                continue;
            if (old == "")
                Files.Delete(table);
            else
                Files.Replace(table, old);
        }

        Files.Delete(FileName);
    }

    private static string TextOf(string table) => Files.ReadText(table) ?? "";
}

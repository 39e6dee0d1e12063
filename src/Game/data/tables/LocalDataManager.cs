using System.Security.Cryptography;

namespace FudgeLine.Game;

/// <summary>The enciphered table files in the data folder, and the built-in copies that stand in for them.</summary>
public static class LocalDataManager
{
    public const string FILE_NAME_TABLE_VERSION = "TableVersion.txt";
    public const string FILE_NAME_TABLE_SPEC_COIN = "SpecCoin.txt";
    public const string FILE_NAME_TABLE_SPEC_ITEM = "SpecItem.txt";
    public const string FILE_NAME_TABLE_OPTION = "Option.txt";
    public const string FILE_NAME_TABLE_LEVEL_DATA = "LevelData.txt";
    public const string FILE_NAME_TABLE_MAP_DATA = "MapData.txt";
    public const string C_FOLDER_DATA_ENCRYPT = "table";
    public const string C_FOLDER_DATA_DECRYPT = "table_decrypt";

    /// <summary>A table's JSON text: the stored one, else the built-in one, else the empty text.</summary>
    public static string GetFileContents(string fileName, bool onlyPersistentPath = false) =>
        ReadStored(fileName) is { Length: > 0 } stored ? stored : onlyPersistentPath ? "" : ReadBuiltIn(fileName);

    /// <summary>A parsed table. The built-in copy also stands in for a stored text that does not parse.</summary>
    public static T? ReadTable<T>(string fileName, Func<string, T?>? parse = null) where T : class
    {
        parse ??= GameJson.Read<T>;
        if (ReadStored(fileName) is { Length: > 0 } stored)
        {
            if (parse(stored) is { } table)
                return table;
            Log.Warning($"{fileName} holds no valid table; the built-in one is used.");
        }

        return parse(ReadBuiltIn(fileName));
    }

    public static PacketGameLevelData[]? ReadLevels() => ReadRecords<PacketGameLevelData>(
        FILE_NAME_TABLE_LEVEL_DATA, "{\"game", text => GameJson.Read<ResPacketLoadGameData>(text)?.game);

    public static PacketGameMapData[]? ReadBoards() => ReadRecords<PacketGameMapData>(
        FILE_NAME_TABLE_MAP_DATA, "{\"map", text => GameJson.Read<ResPacketLoadMapData>(text)?.map);

    /// <summary>Replaces a stored table. When that fails it gives false, and the old file stays.</summary>
    /// <param name="isResourcesFolder">Has no effect in a running game: only the content build writes the built-in copies.</param>
    /// <param name="fileName">One of the file names above.</param>
    /// <param name="jsonData">The plain text.</param>
    public static bool SaveFile(bool isResourcesFolder, string fileName, string jsonData) =>
        fileName != "" && jsonData != "" && TryChange(fileName, () =>
        {
            TableJournal.RollBack();
            DataFolder.Files.Replace(fileName, DataEncryption.EncryptString(jsonData));
        });

    /// <summary>Why the last replacement of the level and board tables failed, in the system's words; null once one gets through.</summary>
    public static string? LevelTablesFailure { get; private set; }

    /// <summary>Replaces the level table and the board table, both or neither.</summary>
    public static bool SaveLevelsAndBoards(PacketGameLevelData[] levels, PacketGameMapData[] boards)
    {
        LevelTablesFailure = Change(FILE_NAME_TABLE_LEVEL_DATA, () => TableJournal.ReplaceTogether(
            DataEncryption.EncryptString(GameJson.Write(levels)), DataEncryption.EncryptString(GameJson.Write(boards))));
        return LevelTablesFailure == null;
    }

    public static ResPacketCheckTableVersion? GetTableVersion() => ReadTable<ResPacketCheckTableVersion>(FILE_NAME_TABLE_VERSION);

    public static void SaveTableVersion(ResPacketCheckTableVersion? res)
    {
        if (res?.m_DATA_VERSION is not [_, ..])
            return;
        res.originalJson = "";
        SaveFile(isResourcesFolder: false, FILE_NAME_TABLE_VERSION, GameJson.Write(res));
    }

    public static string GetLangFileName(string language) => $"Lang{ServerDataTable.GetLangCode(language)}.txt";

    public static string RemoveFileNameExtension(string fileName) => fileName.Length < 5 ? "" : fileName[..^4];

    /// <summary>The file of a table as the server names it; null for a table that the game does not know.</summary>
    public static string? FileOfTable(string tableName) => tableName switch
    {
        "coin" => FILE_NAME_TABLE_SPEC_COIN,
        "item" => FILE_NAME_TABLE_SPEC_ITEM,
        "option" => FILE_NAME_TABLE_OPTION,
        "game" => FILE_NAME_TABLE_LEVEL_DATA,
        "map" => FILE_NAME_TABLE_MAP_DATA,
        _ => null,
    };

    public static bool ExistLocalTableFile(string tableName) => FileOfTable(tableName) is { } file && DataFolder.Files.Exists(file);

    /// <summary>Takes the cipher's key from the settings.</summary>
    internal static void ResetStatics()
    {
        LevelTablesFailure = null;
        DataEncryption.ResetStatics();
        if (DataEncryption.IsValidKey(GameSettings.TableKey))
            DataEncryption.key = GameSettings.TableKey;
        else
            Log.Warning($"The setting {nameof(GameSettings.TableKey)} is not 32 characters long; the default is used.");
    }

    // A table of records is a bare array, or the server's whole reply, which is known by its very first characters.
    private static T[]? ReadRecords<T>(string fileName, string wrapperStart, Func<string, T[]?> unwrap) =>
        ReadTable(fileName, text => text.StartsWith(wrapperStart, StringComparison.Ordinal) ? unwrap(text) : GameJson.Read<T[]>(text));

    private static string? ReadStored(string fileName)
    {
        TryChange(fileName, TableJournal.RollBack);
        try
        {
            return DataEncryption.DecryptString(DataFolder.Files.ReadText(fileName));
        }
        catch (Exception fault) when (fault is IOException or FormatException or CryptographicException)
        {
            Log.Warning($"{fileName} cannot be read and is deleted.");
            TryChange(fileName, () => DataFolder.Files.Delete(fileName));
            return null;
        }
    }

    private static string ReadBuiltIn(string fileName)
    {
        try
        {
            var path = $"{C_FOLDER_DATA_ENCRYPT}/{RemoveFileNameExtension(fileName)}";
            return DataEncryption.DecryptString(Utils.GetResourcesStringFile(path)) ?? "";
        }
        catch (Exception fault) when (fault is IOException or FormatException or CryptographicException)
        {
            Log.Error($"The built-in {fileName} cannot be read: {fault.Message}");
            return "";
        }
    }

    private static bool TryChange(string fileName, Action change) => Change(fileName, change) == null;

    /// <summary>Null when the change is made, else why not.</summary>
    private static string? Change(string fileName, Action change)
    {
        try
        {
            change();
            return null;
        }
        catch (IOException fault)
        {
            Log.Error($"{fileName} could not be changed: {fault.Message}");
            return fault.Message;
        }
    }
}

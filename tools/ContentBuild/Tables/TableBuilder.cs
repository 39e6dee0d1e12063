/*
 * Packs the JSON tables and the level files into enciphered text files, one for each table. Build
 * sets the key, then reads and checks all the sources before it touches the output, so a malformed
 * source leaves the earlier output in place. The levels end up in two tables, LevelData and
 * MapData.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using FudgeLine.Game;

namespace FudgeLine.ContentBuild.Tables;

/// <summary>Packs <c>tables/*.json</c> and <c>levels/*.level</c> into the built-in, enciphered <c>table/*.txt</c>.</summary>
public static class TableBuilder
{
    /// <summary>The environment variable that overrides the key. A command line would show it in the build log.</summary>
    public const string KeyVariable = "FUDGELINE_TABLE_KEY";

    public static void Build(string contentDirectory, string outputDirectory, string? key = null)
    {
        // A null key and an empty one both select the default.
        DataEncryption.key = string.IsNullOrEmpty(key) ? DataEncryption.DefaultKey : key;
        if (!DataEncryption.IsValidKey(DataEncryption.key))
            throw new ContentException(contentDirectory, "the table key must have 32 ASCII characters");

        var tables = Directory.GetFiles(Path.Combine(contentDirectory, "tables"), "*.json")
            .ToDictionary(path => Path.GetFileNameWithoutExtension(path), ReadTable);
        var levels = ReadLevels(Path.Combine(contentDirectory, "levels"));
        // Assigned by index, so the levels replace a JSON table of the same name.
        tables["LevelData"] = JsonSerializer.Serialize(levels.Select(level => level.Level));
        tables["MapData"] = JsonSerializer.Serialize(levels.SelectMany(level => level.Boards));

        var target = Directory.CreateDirectory(Path.Combine(outputDirectory, "table"));
        // A table whose source is gone would otherwise live on from an earlier build.
        foreach (var stale in target.GetFiles("*.txt"))
            stale.Delete();
        foreach (var (name, json) in tables)
            File.WriteAllText(Path.Combine(target.FullName, name + ".txt"), DataEncryption.EncryptString(json));
    }

    private static string ReadTable(string path)
    {
        try
        {
            // Parsing makes broken JSON and repeated property names fail here, and writing the
            // node back drops the whitespace. The literal null parses to a null node, which is
            // rejected below.
            var table = JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { AllowDuplicateProperties = false });
            return table?.ToJsonString() ?? throw new ContentException(path, "a table cannot be null");
        }
        catch (JsonException fault)
        {
            throw new ContentException(path, fault.Message);
        }
    }

    private static List<LevelRecords> ReadLevels(string directory)
    {
        // Sorted by number, because GetFiles guarantees no order.
        SortedDictionary<int, LevelRecords> levels = [];
        foreach (var path in Directory.GetFiles(directory, "*.level"))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            // NumberStyles.None admits digits only, so with 0 ruled out the number is at least 1.
            if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number == 0)
                throw new ContentException(path, "a level file is named after its number, as in 001.level");
            // Leading zeros are ignored, so 1.level and 001.level clash here.
            if (!levels.TryAdd(number, LevelParser.Parse(File.ReadAllText(path), number, path)))
                throw new ContentException(path, $"another file is level {number} too");
        }

        return [.. levels.Values];
    }
}

using System.Text.Json;

namespace FudgeLine.Engine;

/// <summary>The optional "settings.json" of the data folder: one flat object of keys and addresses.</summary>
public sealed class SettingsFile
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, JsonElement> values = [];

    internal SettingsFile(IFileSystem data)
    {
        try
        {
            if (data.ReadText(FileName) is { } text)
                values = JsonSerializer.Deserialize(text, SettingsJsonContext.Default.DictionaryStringJsonElement) ?? [];
        }
        catch (Exception fault) when (fault is IOException or JsonException)
        {
            // The reader's own message can quote the file, which holds keys.
            Log.Warning($"{FileName} cannot be read; the default settings are used.");
        }
    }

    public static SettingsFile Current => World.Current.Settings;

    public string Get(string name, string fallback = "") => values.TryGetValue(name, out var value) ? value.ToString() : fallback;
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.Qov.MobileThird;

/// <summary>Reads the framework's records from text that may have come from anywhere.</summary>
public static class ConfigJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Converters = { new AnyValueAsText() },
    };

    /// <summary>Null when the text is empty or is no such record.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text.TrimStart('\uFEFF'), Options);
        }
        catch (JsonException fault)
        {
            Log.Warning($"A {typeof(T).Name} cannot be read and is ignored: {fault.Message}");
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    // Services send numbers where the records keep texts, a latitude for one.
    private sealed class AnyValueAsText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}

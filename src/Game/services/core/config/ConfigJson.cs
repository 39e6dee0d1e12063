using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace com.Qov.MobileThird;

/// <summary>Reads the framework's records from text that may have come from anywhere.</summary>
public static class ConfigJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = ConfigJsonContext.Default,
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
            return JsonSerializer.Deserialize(text.TrimStart('\uFEFF'), InfoOf<T>());
        }
        catch (JsonException fault)
        {
            Log.Warning($"A {typeof(T).Name} cannot be read and is ignored: {fault.Message}");
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, InfoOf<T>());

    /// <summary>A type that <see cref="ConfigJsonContext"/> does not list is a fault of the code, and is not hidden as a bad text.</summary>
    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    // Services send numbers where the records keep texts, a latitude for one.
    private sealed class AnyValueAsText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader).ToString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
    }
}

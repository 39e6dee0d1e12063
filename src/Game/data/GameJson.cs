using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace FudgeLine.Game;

/// <summary>JSON as tables, stored records and requests use it: public fields count, and missing members keep their defaults.</summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LenientTextConverter() },
    };

    /// <summary>Null for an empty text, and for one that is not JSON of that shape.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>Works out how a type is written and read, which its first use would otherwise do, without a value of it.</summary>
    public static void Prepare<T>() => Options.GetTypeInfo(typeof(T));
}

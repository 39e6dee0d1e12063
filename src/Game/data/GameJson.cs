using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace FudgeLine.Game;

/// <summary>JSON as tables, stored records and requests use it: public fields count, and missing members keep their defaults.</summary>
public static class GameJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = GameJsonContext.Default,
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
            return string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, InfoOf<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the value as what it is, a request as its own type rather than as the base that holds it.</summary>
    public static string Write(object value) => JsonSerializer.Serialize(value, Options.GetTypeInfo(value.GetType()));

    /// <summary>Works out how a type is written and read, which its first use would otherwise do, without a value of it.</summary>
    public static void Prepare<T>() => Options.GetTypeInfo(typeof(T));

    /// <summary>A type that <see cref="GameJsonContext"/> does not list is a fault of the code, and is not hidden as a bad text.</summary>
    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));
}

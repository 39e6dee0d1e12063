using System.Text.Json;
using System.Text.Json.Serialization;

namespace FudgeLine.Engine;

/// <summary>The shape of <see cref="SettingsFile"/>, worked out when the game is built rather than by reflection as it runs.</summary>
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;

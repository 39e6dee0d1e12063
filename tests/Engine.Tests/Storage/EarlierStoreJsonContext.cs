using System.Text.Json.Serialization;

namespace FudgeLine.Tests;

[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class EarlierStoreJsonContext : JsonSerializerContext;

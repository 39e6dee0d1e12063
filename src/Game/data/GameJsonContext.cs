using System.Text.Json;
using System.Text.Json.Serialization;
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>
/// Every type that <see cref="GameJson"/> reads or writes, with the code that makes and takes apart each one written when the game
/// is built. Found by reflection, the reader would generate that code while the game runs, and the runtime under Wine fails as it
/// frees generated code.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]

// The tables, and the replies that bring them.
[JsonSerializable(typeof(PacketDataSpecCoin[]))]
[JsonSerializable(typeof(PacketDataOption[]))]
[JsonSerializable(typeof(PacketDataSpecItem))]
[JsonSerializable(typeof(PacketDataSpecItemData[]))]
[JsonSerializable(typeof(PacketDataLanguageData[]))]
[JsonSerializable(typeof(PacketGameLevelData[]))]
[JsonSerializable(typeof(PacketGameMapData[]))]
[JsonSerializable(typeof(ResPacketBase))]
[JsonSerializable(typeof(ResPacketCheckTableVersion))]
[JsonSerializable(typeof(ResPacketLanguage))]
[JsonSerializable(typeof(ResPacketLoadGameData))]
[JsonSerializable(typeof(ResPacketLoadGameTable))]
[JsonSerializable(typeof(ResPacketLoadMapData))]
[JsonSerializable(typeof(ResPacketSaveGameData))]
[JsonSerializable(typeof(ResPacketSaveMapData))]

// The requests, which are written as what they are rather than as their base.
[JsonSerializable(typeof(ReqPacketBase))]
[JsonSerializable(typeof(ReqPacketClearAllMapData))]
[JsonSerializable(typeof(ReqPacketLanguage))]
[JsonSerializable(typeof(ReqPacketLevelClearRateLog))]
[JsonSerializable(typeof(ReqPacketLoadGameData))]
[JsonSerializable(typeof(ReqPacketLoadGameTable))]
[JsonSerializable(typeof(ReqPacketLoadMapData))]
[JsonSerializable(typeof(ReqPacketReloadGameData))]
[JsonSerializable(typeof(ReqPacketReloadMapData))]
[JsonSerializable(typeof(ReqPacketSaveGameData))]
[JsonSerializable(typeof(ReqPacketSaveMapData))]
[JsonSerializable(typeof(LevelQuery))]

// The stored records.
[JsonSerializable(typeof(ZupGameDataComponent))]
[JsonSerializable(typeof(ZupCheatComponent))]
[JsonSerializable(typeof(AnalyticsLocalData))]
[JsonSerializable(typeof(Dictionary<int, int>))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]

// Bundles and crash reports.
[JsonSerializable(typeof(AssetBundleManifest))]
[JsonSerializable(typeof(ZupAssetBundleConfigInfo))]
[JsonSerializable(typeof(LogJson))]
internal sealed partial class GameJsonContext : JsonSerializerContext;

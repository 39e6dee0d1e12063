using System.Text.Json.Serialization;
using FudgeLine.Game;

namespace com.Qov.MobileThird;

/// <summary>
/// Every record that <see cref="ConfigJson"/> reads or writes, with the code that makes and takes apart each one written when the
/// game is built rather than generated while it runs.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(QovConfigData))]
[JsonSerializable(typeof(AdConfigData))]
[JsonSerializable(typeof(IAPSettingInfo))]
[JsonSerializable(typeof(QovSocialSettingInfo))]
[JsonSerializable(typeof(ZupIpComponent))]
[JsonSerializable(typeof(WorldClock))]
[JsonSerializable(typeof(VqCPData[]))]
[JsonSerializable(typeof(HouseAdConfig))]
[JsonSerializable(typeof(HouseAd[]))]
[JsonSerializable(typeof(AdsManager.AppLookup))]
internal sealed partial class ConfigJsonContext : JsonSerializerContext;

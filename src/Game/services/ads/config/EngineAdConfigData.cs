/*
 * Holds the switches and application lists for the engine's ad service; GetAppInfo picks a random
 * Android entry, and gives null for a missing or empty list.
 */
namespace com.Qov.MobileThird;

/// <summary>The settings of the engine's ad service.</summary>
public sealed class EngineAdConfigData
{
    public bool enableAd = true;
    public bool testMode;
    public ZupEngineAdsAppInfo?[]? AndroidAppInfos = [new()];
    public ZupEngineAdsAppInfo?[]? IosAppInfos = [new()];

    public ZupEngineAdsAppInfo? GetAppInfo() => AndroidAppInfos is [_, ..] apps ? Rng.Looks.Pick(apps) : null;
}

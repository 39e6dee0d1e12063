namespace com.Qov.MobileThird;

/// <summary>The settings of the ad network. Each id is drawn anew from the listed applications, which spreads the load over them.</summary>
public sealed class AdmobConfigData
{
    public string Version = "";
    public bool IsEnableAd = true;
    public bool ForChild;
    public ZupAdmobAppInfo?[]? AndroidAppInfos = [ZupAdmobAppInfo.ForTests()];
    public ZupAdmobAppInfo?[]? IosAppInfos = [ZupAdmobAppInfo.ForTests()];

    public string GetAppId() => AnyApp()?.AppId ?? "";

    public string GetBannerId() => AnyApp()?.BannerId ?? "";

    public string GetInterstitialId() => AnyApp()?.InterstitialId ?? "";

    public string GetRewardId() => AnyApp()?.RewardId ?? "";

    private ZupAdmobAppInfo? AnyApp() => AndroidAppInfos is [_, ..] apps ? Rng.Looks.Pick(apps) : null;
}

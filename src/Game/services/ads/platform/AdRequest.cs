namespace com.Qov.MobileThird;

/// <summary>What an ad network is told with every load. A banner is as wide as the screen.</summary>
public sealed record AdRequest(IReadOnlyList<string> TestDevices, bool ForChild, EAdPosition BannerPosition);

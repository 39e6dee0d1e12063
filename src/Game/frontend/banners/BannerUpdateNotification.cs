using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Tells of a newer version in the store.</summary>
public sealed class BannerUpdateNotification : Banner
{
    /// <summary>Room for a report of the banner and the version that it announces; nothing uses either.</summary>
    public bool isSendedAppEvent { get; set; }

    public string storeVersion { get; set; } = "";

    public void PressGoToMarketButton() => SocialManager.Instance.OpenRateGame();
}

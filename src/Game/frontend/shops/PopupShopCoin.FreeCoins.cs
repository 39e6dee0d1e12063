/*
 * Pays coins for a watched ad and reports how far the player got with it. The click grants the
 * coins in the ad's callback, then hands them to the shop's flight effect, which may go on to open
 * the double shop. The step reached is kept here, and is set both by callers and by each funnel
 * report.
 */
using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

// The row that pays a few coins for watching an ad.
public sealed partial class PopupShopCoin : IAppEventAdWatchingFunnel
{
    private const int FreeCoins = 5;
    private const int FreeCoinsWhileDoubled = 8;

    public Label _coinWatchVideoRewardText { get; set; } = null!;

    public AdCompletedStepReached adCompletedStepReached { get; private set; }

    public void OnWatchVideo_Click()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        AdNetworkManager.Instance.ShowRewardAVIAd(watched =>
        {
            if (!watched)
                return;
            var coins = Player.EnabledDoubleShopCoin ? FreeCoinsWhileDoubled : FreeCoins;
            // Granted before the flight, since FlyCoinsFrom does nothing once the shop has closed
            // and the coins must not depend on it.
            Player.IncreaseCoin(coins);
            FlyCoinsFrom(FreeCoinsRow, coins);
        });
    }

    public void SetAdCompletedStepReached(AdCompletedStepReached step) => adCompletedStepReached = step;

    public void SendAppEventAdWatchingFunnel(int beforeCoin, AdCompletedStepReached step)
    {
        adCompletedStepReached = step;
        Events.SendAppEventAdWatchingFunnel(
            step, m_TempBox.SecondsSinceFunnelStep, beforeLife: 0, beforeCoin, AdRewardType.Coin, rewardCount: 1,
            AdAccessedBy.Coin_Store_Popup);
    }

    private void OfferFreeCoins()
    {
        if (coinShopType == CoinShopType.Regular)
            adCompletedStepReached = AdCompletedStepReached.Popup_Opened;
        _coinWatchVideoRewardText.Text = $"{GameConfigManager.Instance.CoinRewardWatchVideo}";
    }
}

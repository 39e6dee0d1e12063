/*
 * Calls the store, the ads, sharing and the banner straight through their managers, in one lobby,
 * and photographs what each puts on the screen. Every overlay is closed by its own button before
 * the next is opened, so the calls must stay in order.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Workbench;

/// <summary>The stand-ins for the store, ads and sharing.</summary>
public sealed class ServicesShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = new HeadlessGame().InLobby();
        game.Run(2);

        InAppManager.Instance.BuyProduct((int)InAppManager.StoreProductType.Coin3, success: null, fail: null);
        ShootAndClick("store", "StoreCancel");

        AdNetworkManager.Instance.ShowInterstitalAd();
        ShootAndClick("interstitial", "AdClose");

        AdNetworkManager.Instance.ShowRewardAVIAd(closeHandler: null);
        game.Run(0.5f);
        studio.Shot("rewarded-playing");
        // Half a second has already passed, so after this the advertisement has played its full
        // length and AdFinish can be clicked.
        game.Run(PlaceholderAds.RewardSeconds);
        ShootAndClick("rewarded-watched", "AdFinish");

        SocialManager.Instance.ShareNative();
        game.Run(0.5f);
        studio.Shot("shared");
        game.Run(3);

        AdNetworkManager.Instance.ShowBanner();
        game.Step();
        studio.Shot("banner");

        void ShootAndClick(string name, string button)
        {
            game.Run(0.5f);
            studio.Shot(name);
            game.Click(button);
        }
    }
}

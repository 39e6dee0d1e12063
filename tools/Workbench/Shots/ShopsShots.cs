/*
 * Runs one game under a set clock, from the roulette through the offers to a purchase, a prize
 * popup and the banner. The roulette comes first because it opens by itself after the start, and
 * nothing here opens it. Open clears the screen before each popup, while steps that need the popup
 * beneath call the manager directly.
 */
namespace FudgeLine.Workbench;

/// <summary>The roulette and its prizes, the shops, the packs and the banner.</summary>
public sealed class ShopsShots : IShotSet
{
    /// <summary>
    /// The coin shop has to stay last, because the purchase after the loop is made in it.
    /// </summary>
    private static readonly (string Name, PopupType Popup)[] Offers =
    [
        ("coins-doubled", PopupType.PopupCoinDoubleShop),
        ("starter-pack", PopupType.PopupStarterPack),
        ("christmas-pack", PopupType.PopupPeriodEventChristmasPack),
        ("hammer-pack", PopupType.PopupBoosterPackHammer),
        ("bomb-pack", PopupType.PopupBoosterPackCandyPack),
        ("row-rocket-pack", PopupType.PopupBoosterPackHBomb),
        ("column-rocket-pack", PopupType.PopupBoosterPackVBomb),
        ("coins", PopupType.PopupShopCoin),
    ];

    public void Take(Studio studio)
    {
        // The clock is set within the Christmas season, so that offers which depend on the date
        // look the same on every run.
        using var game = new HeadlessGame(clock: new SteppedClock { Now = new DateTime(2026, 12, 24, 18, 0, 0) });
        TakeRoulette(studio, game);
        foreach (var (name, popup) in Offers)
        {
            Open(popup);
            Shoot(name);
        }

        // Opened through the manager, not through Open, which would close the coin shop. Once OK
        // is clicked, the shop underneath offers its Button_Buy again.
        PopupManager.Instance.Open(PopupType.PopupInAppPurchaseFailed);
        Shoot("purchase-failed");
        game.Click("OK");
        game.Click("Button_Buy");
        game.Run(0.5f);
        game.Click("StoreBuy");
        Shoot("coins-bought", after: 1.3f);
        // The purchase brings up the doubled offer by itself. Waiting for it keeps it from
        // appearing over the prizes.
        game.WaitForPopup(PopupType.PopupCoinDoubleShop);

        ((PopupRewardItems)Open(PopupType.PopupRewardItems))
            .SetData([new(ServerItemIndex.BoosterHammer, 2), new(ServerItemIndex.Coin, 50), new(ServerItemIndex.BoosterVBomb, 1)]);
        Shoot("three-prizes", after: 4);

        // The prizes are still open at this point and would otherwise share the picture with the
        // banner.
        PopupManager.Instance.CloseAllPopup();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        BannerManager.Instance.Open(BannerType.BannerUpdate);
        Shoot("update-banner");

        void Shoot(string name, float after = 1.5f)
        {
            game.Run(after);
            studio.Shot(name);
        }
    }

    /// <summary>
    /// Everything open is closed first, so each offer is shown alone.
    /// </summary>
    private static Popup Open(PopupType popup)
    {
        PopupManager.Instance.CloseAllPopup();
        return PopupManager.Instance.Open(popup)!;
    }

    private static void TakeRoulette(Studio studio, HeadlessGame game)
    {
        game.WaitForPopup(PopupType.PopupEventDailySpinReward);
        game.Run(1);
        studio.Shot("roulette");
        studio.Shot("roulette-wide", window: new Vector2(1280, 720));
        game.Click("SpinFree");
        // The strip also plays the spin, and only after it does the prize popup arrive.
        studio.Strip("roulette-spin", game, seconds: 6.48f);
        game.WaitForPopup(PopupType.PopupRewardItems);
        studio.Shot("prize");
        game.Run(3);
        game.Click("Claim");
        studio.Shot("roulette-for-ad");

        // Needs the roulette to be the current popup again, which it is once the prize is claimed.
        // Its buttons 1 and 2 are switched by hand, so the coin version shows without another
        // spin.
        var roulette = (PopupDailySpinReward)PopupManager.Instance.CurrentPopup!;
        (roulette.ObjsSpinButton[1].Active, roulette.ObjsSpinButton[2].Active) = (true, false);
        studio.Shot("roulette-for-coins");
    }
}

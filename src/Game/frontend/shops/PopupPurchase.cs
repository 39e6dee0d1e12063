using com.Qov.MobileThird;
using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

/// <summary>A popup that sells something for money. It keeps the pay summary, and reports how far the player got.</summary>
public abstract class PopupPurchase : Popup, IAppEventPurchaseFunnel
{
    /// <summary>The purchase under way was asked for in a test play, whose wallet is its own and goes as the test play ends.</summary>
    private bool askedInTestPlay;

    public PurchaseReachedStep purchaseReachedStep { get; private set; } = PurchaseReachedStep.PopupOpened;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected static AppEventManager Events => AppEventManager.Instance;

    protected static bool InLevel => SceneControlManager.Instance.CurrentSceneType == SceneType.Game;

    protected abstract PurchaseTypeOfPopup FunnelType { get; }

    /// <summary>The table id of what is being bought, in a popup that offers a choice.</summary>
    protected virtual int ChosenId => 0;

    /// <summary>The row of what is being bought, in a popup that offers a choice.</summary>
    protected virtual int ChosenRow => 0;

    public abstract float GetPriceDollar();

    public abstract void OnPurchaseSuccess(string id, bool modeTest, string receipt);

    public void OnPurchaseFailed(string id, string error)
    {
        UIManager.Instance.HideLoading();
        if (error != nameof(PurchaseFailureReason.UserCancelled))
        {
            PopupManager.Instance.Open(PopupType.PopupInAppPurchaseFailed);
            return;
        }

        Events.SendAppEventPurchaseFunnelCanceled(FunnelType, ChosenId, GetPriceDollar(), m_TempBox.SecondsSinceFunnelStep);
        purchaseReachedStep = PurchaseReachedStep.ClickedPurchaseButton;
    }

    public void SendAppEventPurchaseFunnel(int beforeCoin, PurchaseReachedStep step) => Events.SendAppEventPurchaseFunnelConversionRate(
        FunnelType, step, beforeCoin, ChosenRow, GetPriceDollar(), (int)(Time.Now - PopupOpenDateTime).TotalSeconds);

    /// <summary>Asks the store for the product of a catalogue slot, for the wallet in use now.</summary>
    protected bool BuyProduct(int storeSlot)
    {
        askedInTestPlay = Player.WalletOfTestPlay;
        return InAppManager.Instance.BuyProduct(storeSlot, Settle, OnPurchaseFailed);
    }

    protected static string StorePrice(IAPProductInfo product) =>
        InAppManager.GetPrettyLocalizedPriceString(IAPManager.Instance.GetProductPriceStringById(product.Id));

    protected static void SwitchDoubleShop(bool on)
    {
        Player.EnabledDoubleShopCoin = on;
        UIManager.Instance.ShowDoubleShopCoinAlarm(on);
    }

    protected static void OpenDoubleShop()
    {
        m_TempBox.adAccessedBy = AdAccessedBy.Coin_Store_Automatic_Popup;
        PopupManager.Instance.Open(PopupType.PopupCoinDoubleShop);
    }

    protected void ReportClick() =>
        Events.SendAppEventPurchaseFunnelButtonClicked(FunnelType, ChosenId, GetPriceDollar(), m_TempBox.SecondsSinceFunnelStep);

    /// <summary>Reports a purchase whose goods have been granted, and adds it to the pay summary. The caller saves that.</summary>
    protected void BookPurchase(CoinPurchasedProductType product, int coinsBefore, int listPosition)
    {
        var (coins, price) = (Player.Coin - coinsBefore, GetPriceDollar());
        var level = InLevel ? MapData.main.gid : -1;
        m_TempBox.coinProductType = product;
        Events.SendAppEventCoinPurchased(level, coinsBefore, coins, listPosition, price);
        Events.SendAppEventPurchased(level, coinsBefore, coins, listPosition, price);
        Events.SendAppEventCoinEarned(level, coinsBefore, coins, Player.Coin, ItemEarnedBy.Purchased_with_Real_Money);
        if (!Player.IsPayUser())
            Events.SendAppEventFirstTimePurchase(level, coinsBefore, coins, listPosition, price, ChosenId);
        Events.SendAppEventPurchaseFunnelConfirmed(FunnelType, coinsBefore, ChosenId, price, m_TempBox.SecondsSinceFunnelStep);

        Player.PayCount++;
        Player.PayTotalDollar += price;
        Player.LastPayUnixTimeStamp = Utils.ConvertToTimestamp(Time.UtcNow);
        purchaseReachedStep = PurchaseReachedStep.Purchased;
        SendAppEventPurchaseFunnel(coinsBefore, purchaseReachedStep);
    }

    // The store may answer after the test play that asked has given the editor the player's wallet back. What it bought was
    // the test play's, and went with it.
    private void Settle(string id, bool modeTest, string receipt)
    {
        if (askedInTestPlay && !Player.WalletOfTestPlay)
            UIManager.Instance.HideLoading();
        else
            OnPurchaseSuccess(id, modeTest, receipt);
    }

    protected void ReportLeavingUnlessBought()
    {
        if (purchaseReachedStep != PurchaseReachedStep.Purchased)
            SendAppEventPurchaseFunnel(Player.Coin, purchaseReachedStep);
    }
}

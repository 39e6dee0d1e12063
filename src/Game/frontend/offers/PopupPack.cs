using com.Qov.MobileThird;
using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

/// <summary>A popup that sells one bundle, and closes once that is bought.</summary>
public abstract class PopupPack : PopupPurchase
{
    public PurchaseTypeOfPopup purchasePopupType { get; protected set; }

    public CoinPurchasedProductType coinPurchaseProductType { get; protected set; }

    public InAppManager.StoreProductType storeProductType { get; protected set; }

    protected override PurchaseTypeOfPopup FunnelType => purchasePopupType;

    protected IAPProductInfo? Product => InAppManager.Instance.GetProduct((int)storeProductType);

    /// <summary>What a purchase grants, in order.</summary>
    protected abstract IEnumerable<(ServerItemIndex Item, int Count)> Contents { get; }

    protected virtual bool UnlocksDoubleShop => true;

    public void OnPressButtonBuy()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        ReportClick();
        if (BuyProduct((int)storeProductType))
            UIManager.Instance.ShowLoading();
        else
            UIManager.Instance.HideLoading();
    }

    /// <summary>
    /// Grants the contents, books the payment and marks the pack bought in one save: a kill leaves all of the purchase or none,
    /// so that neither the items nor the mark of a pack that may be bought once come without the rest.
    /// </summary>
    public override void OnPurchaseSuccess(string id, bool modeTest, string receipt)
    {
        using var together = Stores.SaveTogether();
        UIManager.Instance.HideLoading();
        var coinsBefore = Player.Coin;
        foreach (var (item, count) in Contents)
            Player.RewardServerItem(item, count, ItemEarnedBy.Package_Product, gid: -1);
        BookPurchase(coinPurchaseProductType, coinsBefore, listPosition: 0);
        if (UnlocksDoubleShop)
            SwitchDoubleShop(on: true);
        OnEventClose();
        if (!Player.WalletOfTestPlay)
            MarkBought();
        Player.SavePayInfo();
    }

    public override void OnEventClose()
    {
        if (!IsOpen)
            return;
        base.OnEventClose();
        ReportLeavingUnlessBought();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        OpenNextOffer();
    }

    protected static string DollarText(float dollars) => FormattableString.Invariant($"US${dollars:0.00}");

    /// <summary>Settles which product this is, and shows its contents and prices.</summary>
    protected abstract void Fill();

    protected abstract void OpenNextOffer();

    /// <summary>Keeps the pack from being offered again.</summary>
    protected virtual void MarkBought() { }

    protected override void OnStart()
    {
        m_TempBox.coinCategory = CoinCategory.Null;
        base.OnStart();
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        Fill();
        Events.SendAppEventPurchaseFunnelPopupShown(purchasePopupType);
    }
}

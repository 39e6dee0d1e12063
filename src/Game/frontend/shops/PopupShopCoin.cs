using static FudgeLine.Game.AppEventManager;

namespace FudgeLine.Game;

/// <summary>The coin shop. A player's first purchase unlocks its twin, in which one pack gives twice its coins.</summary>
public sealed partial class PopupShopCoin : PopupPurchase
{
    /// <summary>The rows before it hold the packs.</summary>
    public const int FreeCoinsRow = 5;

    private const float BackdropAlpha = 0.5f;
    private const float BackdropFadeSeconds = 0.5f;

    private static readonly Vector2 CoinsInRow = new(-165, 0);

    /// <summary>Kept for the shop's record of a new player; nothing reads it.</summary>
    public static bool isNewUser;

    private int buyingItemIndex = -1;
    private int buyingItemListIndex;

    public enum CoinShopType
    {
        Regular,
        PushOpened,
        DoubleCoin,
        StepDoubleCoin,
        CoinSaleEvent,
    }

    public CoinShopType coinShopType { get; init; }

    public Image ImageBackBlocking { get; set; } = null!;

    public PurchaseTypeOfPopup purchaseTypeOfPopup =>
        IsDouble ? PurchaseTypeOfPopup.Double_Coin_Store : PurchaseTypeOfPopup.Regual_Coin_Store;

    protected override PurchaseTypeOfPopup FunnelType => purchaseTypeOfPopup;

    protected override int ChosenId => buyingItemIndex;

    protected override int ChosenRow => buyingItemListIndex;

    private bool IsDouble => coinShopType == CoinShopType.DoubleCoin;

    private PacketDataSpecCoin? ChosenPack => ServerDataTable.Instance.m_dicTableCoin.GetValueOrDefault(buyingItemIndex);

    public override float GetPriceDollar() => ChosenPack?.price ?? 0;

    /// <summary>Buys the store's product of the same position as the row.</summary>
    public void OnPressPurchaseButton(int orderIndex)
    {
        if (orderIndex >= listCoinItemIndex.Count || !BuyProduct(orderIndex))
            return;
        UIManager.Instance.ShowLoading();
        (buyingItemIndex, buyingItemListIndex) = (listCoinItemIndex[orderIndex], orderIndex);
        ReportClick();
    }

    /// <summary>The coins and the payment's booking are saved together.</summary>
    public override void OnPurchaseSuccess(string id, bool modeTest, string receipt)
    {
        using var together = Stores.SaveTogether();
        UIManager.Instance.HideLoading();
        var (coinsBefore, coins) = (Player.Coin, CoinsOf(ChosenPack!));
        Player.IncreaseCoin(coins);
        var product = IsDouble ? CoinPurchasedProductType.Double_Coin_Pack : CoinPurchasedProductType.Regular_Coin_Pack;
        BookPurchase(product, coinsBefore, listPosition: buyingItemListIndex + 1);
        if (IsDouble)
            SwitchDoubleShop(on: false);
        else if (coinShopType == CoinShopType.Regular && Player.PayCount == 1)
            SwitchDoubleShop(on: true);

        UIManager.holdOnUpdateCoin = IsOpen;
        FlyCoinsFrom(buyingItemListIndex, coins);
        Player.SavePayInfo();
    }

    public override void OnEventClose()
    {
        if (!IsOpen)
            return;
        base.OnEventClose();
        UIManager.holdOnUpdateCoin = false;
        RestoreCoinBar();
        ReportLeavingUnlessBought();
        PeriodEventData.CheckAndOpenPopup();
    }

    /// <summary>
    /// Its coins land on the persistent coin bar, perhaps after the level beneath it has gone and taken the shop with it: a shop
    /// that has gone hands over to nothing.
    /// </summary>
    public void OpenDoubleShopCoinAfterPurchased()
    {
        if (!IsOpen)
            return;
        OnEventClose();
        OpenDoubleShop();
    }

    internal static void ResetStatics() => isNewUser = false;

    protected override void OnStart()
    {
        ImageBackBlocking.Owner.Active = true;
        ImageBackBlocking.Color = Color.Clear;
        ImageBackBlocking.Fade(BackdropAlpha, BackdropFadeSeconds);
        base.OnStart();
        InitViewMain();
        if (coinShopType is CoinShopType.Regular or CoinShopType.StepDoubleCoin)
            SetViewMainNewUser();
        Events.SendAppEventPurchaseFunnelPopupShown(purchaseTypeOfPopup);
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        OfferFreeCoins();
    }

    /// <summary>In a level the bar stays only for a popup that takes coins.</summary>
    private static void RestoreCoinBar()
    {
        var top = PopupManager.Instance.CurrentPopupType;
        var takesCoins = top == PopupType.PopupInGameItemStore
            || (InLevel && top is PopupType.PopupGameOver or PopupType.PopupGameOverCollectInfo);
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: takesCoins);
        if (InLevel && !takesCoins)
            UIManager.Instance.HideCoinCurrentMenuLayer();
    }

    private int CoinsOf(PacketDataSpecCoin pack) => IsDouble ? 2 * pack.coin : pack.coin;

    /// <summary>
    /// Shows the coins, which are the player's already, flying from their row to the bar, and then opens the double shop if it is
    /// on. A shop that has gone, as the store may answer after its screen was left, shows nothing and opens nothing.
    /// </summary>
    private void FlyCoinsFrom(int row, int coins)
    {
        if (!IsOpen)
            return;
        UIManager.Instance.ShowGetCoinEffect(
            listItem[row], CoinsInRow, Player.EnabledDoubleShopCoin ? OpenDoubleShopCoinAfterPurchased : null, coins);
    }
}

namespace FudgeLine.Game;

/// <summary>The roulette. The day's first spin is free; every further one costs an ad or some coins.</summary>
public sealed partial class PopupDailySpinReward : Popup
{
    public const int MaxItem = 8;
    public const int RetryCoinCount = 5;

    private const float ResultDelay = 0.5f;
    private const float PortraitOverhang = 100;

    private bool enableButton = true;

    private enum SpinPrice
    {
        Free,
        Coins,
        Ad,
    }

    /// <summary>Clockwise from the top of the wheel.</summary>
    public static IReadOnlyList<dailySpinItemData> itemData { get; } =
    [
        new(ServerItemIndex.Coin, 50, prob: 1),
        new(ServerItemIndex.BoosterCandyPack, 1, prob: 2),
        new(ServerItemIndex.Coin, 7, prob: 120),
        new(ServerItemIndex.BoosterVBomb, 1, prob: 30),
        new(ServerItemIndex.Coin, 4, prob: 220),
        new(ServerItemIndex.BoosterHBomb, 1, prob: 30),
        new(ServerItemIndex.Coin, 2, prob: 517),
        new(ServerItemIndex.BoosterHammer, 1, prob: 80),
    ];

    /// <summary>Real seconds from the launch to the last opening.</summary>
    public static float appEventPopupOpenTime { get; private set; }

    /// <summary>The free spin was to be had at the last opening.</summary>
    public static bool appEventRewardCollectablePopupOpenTime { get; private set; }

    public static bool appEventReceivedReward { get; private set; }

    /// <summary>The spin button in its three looks: free, for coins, for an ad.</summary>
    public SceneObject[] ObjsSpinButton { get; set; } = [];

    public SceneObject objCloseButton { get; set; } = null!;

    public List<Image> ImageRewardItems { get; } = [];

    public List<Label> TextRewardItemValues { get; } = [];

    public Label TextRetryCoinCount { get; set; } = null!;

    public Box BGRectTransform { get; set; } = null!;

    public bool IsSpinning => !enableButton;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>The spin asks no price: the day's free one is due, or one was paid for and has not paid its prize yet.</summary>
    private static bool HasFreeSpin => Player.SpinIsOwed;

    private static bool AdIsReady => AdNetworkManager.Instance.IsEnableFullAVIBanner();

    public void OnPressSpin()
    {
        if (!enableButton)
            return;
        if (HasFreeSpin)
            StartSpin();
        else if (ObjsSpinButton[(int)SpinPrice.Ad].Active && AdIsReady)
            SpinForAd();
        else
            SpinForCoins();
    }

    public override void OnEventClose()
    {
        if (!IsOpen)
            return;
        base.OnEventClose();
        if (PeriodEventData.StarterPackIsDue)
            PopupManager.Instance.Open(PopupType.PopupStarterPack);
        PeriodEventData.CheckAndOpenPopup();
    }

    internal static void ResetStatics() =>
        (appEventPopupOpenTime, appEventRewardCollectablePopupOpenTime, appEventReceivedReward) = (0, false, false);

    protected override void OnStart()
    {
        (appEventPopupOpenTime, appEventRewardCollectablePopupOpenTime) = ((float)Time.UnscaledElapsed, Player.DailyBonusIsDue);
        OfferSpin();
        foreach (var (slot, (item, count, _)) in itemData.Index())
        {
            ImageRewardItems[slot].Picture = UIManager.Instance.GetServerRewardItemTypeSprite(item);
            TextRewardItemValues[slot].Text = PlayerDataManager.GetRewardCountValue(item, count);
        }

        TextRetryCoinCount.Text = $"x {RetryCoinCount}";
        base.OnStart();
    }

    protected override void Step() => BGRectTransform.Overhang(portrait: PortraitOverhang, landscape: 0);

    private void OfferSpin()
    {
        ShowPrice(HasFreeSpin ? SpinPrice.Free : AdIsReady ? SpinPrice.Ad : SpinPrice.Coins);

        // While a spin is owed, the day's free one or one paid for, the close button is hidden, and the back key and a tap
        // beside the roulette close it no more than that button would: the player leaves with the spin taken.
        objCloseButton.Active = UseClosingByBlocker = !HasFreeSpin;
        DisableBackKey = HasFreeSpin;
    }

    private void ShowPrice(SpinPrice price)
    {
        foreach (var (look, button) in ObjsSpinButton.Index())
            button.Active = look == (int)price;
    }

    // A paid spin is owed from its payment on, as the free one is until its prize: a close or kill while the wheel turns
    // leaves it to be spun again, without a price.
    private void SpinForAd() => AdNetworkManager.Instance.ShowRewardAVIAd(watched =>
    {
        if (!watched)
            return;
        Player.PayForSpin(coins: 0);
        StartSpin();
    });

    private void SpinForCoins()
    {
        ShowPrice(SpinPrice.Coins);
        if (!CoinPayment.CanPayOrOpenShop(RetryCoinCount, AppEventManager.CoinCategory.DailySpin))
            return;
        Player.PayForSpin(RetryCoinCount);
        StartSpin();
    }

    private void StartSpin()
    {
        PopupManager.Instance.DisableBackCloseEvent();
        (DisableBackKey, objCloseButton.Active, enableButton) = (true, false, false);
        DoRotateBoardTween();
    }

    private void doSpinResult() => After(ResultDelay, () =>
    {
        GivePrize(selectedRewardItemDataIndex);
        OfferSpin();
        enableButton = true;
    });

    private static void GivePrize(int slot)
    {
        var (item, count, _) = itemData[slot];
        appEventReceivedReward = true;
        AppEventManager.Instance.SendAppEventDailySpinBonusCollected(
            AppEventManager.m_TempBox.AutoDailyRewardPopup, slot + 1, (int)item, count);
        Player.RewardDailySpin(item, count);
        if (PopupManager.Instance.Open(PopupType.PopupRewardItems, enableOverlapPopup: true) is not PopupRewardItems reward)
            return;
        reward.SetGrid(1);
        reward.SetItem(0, item, count);
    }
}

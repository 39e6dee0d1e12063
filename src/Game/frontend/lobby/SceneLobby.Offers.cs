/*
 * Handles the lobby's promotions and its ad-removal purchase, and picks the offer made when the
 * lobby shows. OnSceneShow calls RefreshCrossPromotionIcon and then MakeOffer, which opens one
 * popup at most. The purchase runs through callbacks that may arrive after the lobby is gone, so
 * lasting effects are applied before anything in the scene is touched. The static firstLobby
 * outlives a single lobby and limits the daily spin to the first show.
 */
namespace FudgeLine.Game;

// What the lobby gives away, sells and promotes.
public sealed partial class SceneLobby
{
    /// <summary>The lobby has yet to show in this launch.</summary>
    public static bool firstLobby { get; set; } = true;

    public SceneObject ObjNoAdsButton { get; set; } = null!;

    /// <summary>Its parent is the button.</summary>
    public Image? ImageBrimvaleCrossPromotionButtonIcon { get; set; }

    private static bool StarterPackIsDue =>
        PeriodEventData.StarterPackIsDue && InAppManager.Instance.GetProduct((int)InAppManager.StoreProductType.StarterPack) != null;

    public void RefreshCrossPromotionIcon()
    {
        if (ImageBrimvaleCrossPromotionButtonIcon is not { } icon)
            return;
        // The icon can only be shown once the server allows it, the promotion has loaded and its
        // picture exists. The pattern also covers a null instance, so the assignment below can
        // rely on both.
        var ready = ServerDataTable.Instance.EnableBrimvaleCrossPromotion
            && CM_main.instance is { isCrossPromotionSuceess: true, CM_SmallIcon: not null };
        icon.Owner.Parent!.Active = ready;
        if (ready)
            icon.Picture = CM_main.instance.CM_SmallIcon;
    }

    public void OnPressBrimvalePromotion() => PopupManager.Instance.Open(PopupType.PopupBrimvaleCrossPromotion);

    public void OnPressDailySpin() => PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward);

    /// <summary>The banner's own <see cref="VqCrossPromotion"/> answers the press.</summary>
    public void OnPressVqCP() { }

    public void OnPressNoAds()
    {
        // The loading screen goes up only if the purchase has started; both callbacks take it down
        // again.
        if (InAppManager.Instance.BuyProduct((int)InAppManager.StoreProductType.ADFree, OnPurchaseSuccessNoAds, OnPurchaseFailedNoAds))
            UIManager.Instance.ShowLoading();
    }

    public void OnPurchaseSuccessNoAds(string id, bool modeTest, string receipt)
    {
        UIManager.Instance.HideLoading();
        AdNetworkManager.Instance.SetNoAds();
        AdNetworkManager.Instance.DestoryBanner();

        // The store may answer once this lobby has gone; the next one is built without the button.
        if (!this.IsAlive())
            return;
        ObjNoAdsButton.Active = false;
        SetLevelBallScrollView(fullScreen: true);
    }

    public void OnPurchaseFailedNoAds(string id, string reason) => UIManager.Instance.HideLoading();

    internal static void ResetStatics() => firstLobby = true;

    private static void MakeOffer()
    {
        var player = PlayerDataManager.Instance;
        player.LoadLastDailyBonusDate();
        // The spin comes first, then the seasonal pack, then the starter pack. CheckAndOpenPopup
        // returns true for an unbought pack in season even if the store lacks it, so on 25
        // December a never-paying player at level 60 without that pack gets no starter offer.
        if (firstLobby && player.SpinIsOwed)
            PopupManager.Instance.Open(PopupType.PopupEventDailySpinReward);
        else if (!PeriodEventData.CheckAndOpenPopup() && StarterPackIsDue)
            PopupManager.Instance.Open(PopupType.PopupStarterPack);
        // Cleared after the test above, and even when nothing was offered.
        firstLobby = false;
    }
}

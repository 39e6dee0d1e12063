using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The scene between levels: a row for every twenty levels, and at most one offer each time it shows.</summary>
public sealed partial class SceneLobby : SceneClass
{
    /// <summary>From the top of one closed row to the top of the next.</summary>
    public const float RowPitch = 142;

    private const int LevelsPerRow = UIEpisodeItemList.LevelsPerRow;
    private const float BannerAdHeight = 96;

    private readonly List<SceneObject> listObj = [];

    public ScrollList LevelBallScrollRect { get; set; } = null!;

    public Box RTLevelBallScrollPanel { get; set; } = null!;

    /// <summary>The first row, which stays from one build of the list to the next.</summary>
    public SceneObject BaseEpisodeListItem { get; set; } = null!;

    /// <summary>What the first row was made from, and every further row is.</summary>
    public Template EpisodeListItemTemplate { get; set; } = null!;

    public SceneObject VqCPBannerListItem { get; set; } = null!;

    private static int CurrentLevel => PlayerDataManager.Instance.CurrentLevelNo;

    private static int CurrentRow => (CurrentLevel - 1) / LevelsPerRow;

    public override IEnumerator<Wait> OnSceneShow()
    {
        Display.TargetFrameRate = GlobalSetting.FPS;
        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: false);
        GameMain.PlayGameBGM();
        LoadLevelBallList();
        yield return Wait.Frame;
        RevealCurrentRow();
        RefreshCrossPromotionIcon();
        MakeOffer();
    }

    public override void OnSceneHideEnd() => UIManager.Instance.HideCoinCurrentMenuLayer();

    public void SetLevelBallScrollView(bool fullScreen) =>
        RTLevelBallScrollPanel.OffsetMin = RTLevelBallScrollPanel.OffsetMin with { Y = fullScreen ? 0 : BannerAdHeight };

    public void LoadLevelBallList()
    {
        RemoveLevelBall();
        GameDataLoadManager.Instance.LobbyLoadedLevelBallCount = ServerDataTable.MAX_LEVEL;
        for (var episode = 1; episode <= ServerDataTable.MAX_LEVEL / LevelsPerRow; episode++)
        {
            var row = episode == 1 ? BaseEpisodeListItem : EpisodeListItemTemplate.Make(LevelBallScrollRect.Content.Owner);
            listObj.Add(row);
            row.Require<UIEpisodeItemList>().SetData(episode);
        }

        if (VqCrossPromotion.data.enable)
            PlaceBannerRow();
    }

    public void RemoveLevelBall()
    {
        foreach (var row in listObj.Where(row => row != BaseEpisodeListItem))
            row.DestroyNow();
        listObj.Clear();
    }

    /// <summary>Rows open by their own button, so nothing follows from the number.</summary>
    public void OnPressEpisodeListItem(SceneObject item) => _ = int.TryParse(item.Name, out _);

    protected override void OnStart()
    {
        if (ServerDataTable.Instance.EnableBrimvaleCrossPromotion)
            CM_main.instance.callAppInfo("CB", "all", NetCommonData.GetStoreMarket());
        ObjNoAdsButton.Active = IAPManager.Instance.GetProductRemoveAds() != null && !Stores.Progress.GetBool(AdNetworkManager.NoAdsKey);
        SetLevelBallScrollView(fullScreen: false);
        VqCPBannerListItem.Active = VqCrossPromotion.data.enable;
    }

    protected override void OnEnable() => RefreshCrossPromotionIcon();

    private void RevealCurrentRow()
    {
        if (listObj.Count == 0)
            return;

        // Levels after the last full twenty have no row of their own.
        var index = Math.Clamp(CurrentRow, 0, listObj.Count - 1);
        listObj[index].Require<UIEpisodeItemList>().OnPressButton(doNotTween: true);
        Layout.UpdateAll();
        LevelBallScrollRect.Content.AnchoredPosition = new Vector2(0, index * RowPitch);
    }

    private void PlaceBannerRow()
    {
        if (CurrentLevel > ServerDataTable.MAX_LEVEL - LevelsPerRow)
            VqCPBannerListItem.SiblingIndex = VqCPBannerListItem.Parent!.Children.Count - 2;
        else if (CurrentLevel > LevelsPerRow)
            VqCPBannerListItem.SiblingIndex = CurrentRow;
    }
}

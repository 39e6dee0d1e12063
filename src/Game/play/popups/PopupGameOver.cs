/*
 * Shows what a lost level still needed and sells a continue. OnStart slides the panel in, lists
 * the goals and looks up the offer, while Step keeps the layout matched to the screen's
 * orientation. OnEventOK checks that the coins suffice, sends the moves flying and closes the
 * popup. Payment and reporting follow when the moves land, through the callback to ReportPurchase.
 */
namespace FudgeLine.Game;

/// <summary>Lists the goals of a lost level and offers five more moves for coins.</summary>
public sealed class PopupGameOver : Popup
{
    private const int OfferItemId = 6;
    private const float tweenValueInTime = 2;
    private const float HiddenMargin = 150;
    private const float PortraitOverhang = 40;
    private const float PortraitSlideY = 254;
    private const float PortraitRestY = 250;

    public SceneObject ObjectMainView = null!;
    public Box BGRectTransform = null!;
    public SceneObject ObjNormalButton = null!;
    public Box PosButtonCancel = null!;
    public Label TextCostValue = null!;
    public Template PrefabCollect = null!;
    public SceneObject? TargetList;

    /// <summary>
    /// Null means that there is no offer: the buy button is hidden and OnEventOK does nothing.
    /// </summary>
    private PacketDataSpecItemData? buyItem;
    /// <summary>
    /// Step must leave the panel's position alone until this is set, or it would override the slide
    /// on every step.
    /// </summary>
    private bool tweeningCompleted;

    public override void SoundPlayShow() => SoundSFX.Play(SFXIndex.PopupOpenEffectSlide);

    public override void OnEventOK()
    {
        if (buyItem == null || !CoinPayment.CanPayOrOpenShop(buyItem.normal_price, AppEventManager.CoinCategory.Move))
            return;

        // The coins are taken with the moves as they land, and the purchase told then, so that a continue which never lands
        // costs nothing and is never told.
        var (offer, offeredBy) = (buyItem, m_PopupType);
        // The callback runs later, so it uses the offer and popup type captured above rather than
        // this popup's fields.
        CPanelGameUI.Instance.ThrowMoves(FlyingReward.BoughtMoves(GameMain.ContinueMoves, offer.normal_price,
            paid: (coinsBefore, coinsAfter) => ReportPurchase(offer, offeredBy, coinsBefore, coinsAfter)));
        UIManager.Instance.HideCoinCurrentMenuLayer();
        UIManager.Instance.HideLoading();
        // Cleared before the base call, so that accepting the offer does not also run the handler
        // for closing the popup.
        eventClose = null;
        base.OnEventOK();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ObjectMainView.LocalPosition = new Vector2(0, SlidingPanel.BelowScreen(HiddenMargin));
        ObjectMainView.MoveLocalY(SlidingPanel.IsLandscape ? 0 : PortraitSlideY, tweenValueInTime, Ease.OutCubic)
            .Then(() => tweeningCompleted = true);
        ListGoals();
        ShowOffer();
    }

    protected override void Step()
    {
        var isLandscape = SlidingPanel.IsLandscape;
        BGRectTransform.Overhang(PortraitOverhang);
        PosButtonCancel.AnchoredPosition = isLandscape ? new Vector2(-23, -18) : new Vector2(-80, -14);
        // Set again on each step, so that the panel moves to the right height when the screen is
        // turned.
        if (tweeningCompleted)
            ObjectMainView.LocalPosition = new Vector2(0, isLandscape ? 0 : PortraitRestY);
    }

    private static void ReportPurchase(PacketDataSpecItemData offer, PopupType offeredBy, int coinsBefore, int coinsAfter)
    {
        const Booster.BoosterType pack = Booster.BoosterType.Move5;
        var (analytics, tally, level, game) = (AppEventManager.Instance, AppEventManager.m_TempBox, MapData.main, GameMain.main);
        // Read when the moves land, so the reports carry the goal counts of that moment and not
        // those when the button was pressed.
        var (price, goalsLeft) = (offer.normal_price, game.countOfEachTargetCount);

        tally.isPurchaseInGameOver = true;
        tally.listUsedBoosterOrder.Add(pack);
        // Carries the number of continues before this one, because gameContinueCount goes up only
        // at the end of the method.
        analytics.SendAppEventMovePackPurchased(
            pack, offeredBy, level.gid, price, tally.gameContinueCount, coinsBefore, coinsAfter, goalsLeft);
        analytics.SendAppEventCoinConsumed(
            price, level.gid, coinsBefore, coinsAfter, AppEventManager.CoinCategory.Move, "Move+ Pack : 5 Moves", offer.iid);
        analytics.SendAppEventInGameItemUsed(level.gid, price, 0, pack, level.moveCount, game.moveCount, goalsLeft);
        tally.gameContinueCount++;
    }

    private void ListGoals()
    {
        if (TargetList == null)
            return;

        foreach (var goal in GameMain.Goals)
        {
            var kind = goal.GetCollectBlockType();
            var left = GameMain.main.countOfEachTargetCount[(int)kind];
            // Goals already met are left out, except in the PopupGameOverCollectInfo variant,
            // which lists them all.
            if (left <= 0 && m_PopupType != PopupType.PopupGameOverCollectInfo)
                continue;

            var row = PrefabCollect.Make(TargetList).Get<CollectBlockByGameOver>();
            // Goals with 10 asked for and 4 still to land pass 4 and 10. Without a picture the row
            // is still made, but SetData is not called on it.
            if (CPanelGameUI.IconOf(goal) is { } icon)
                row?.SetData(kind, left, goal.count, icon);
        }
    }

    private void ShowOffer()
    {
        // More moves are of no use on a board that cannot be played.
        if (GameMain.main.failReason != GameFailResultReason.ShuffleLimit)
            buyItem = ServerDataTable.Instance.m_dicTableItemShop.GetValueOrDefault(OfferItemId);
        // The offer is missing after a ShuffleLimit failure, and also when the shop table has no
        // such item; both hide the button and skip the coin display.
        ObjNormalButton.Active = buyItem != null;
        if (buyItem == null)
            return;

        UIManager.Instance.SetCoinCurrencyMenuLayer(isPopupOverLayer: true);
        TextCostValue.Show(buyItem.normal_price);
    }
}

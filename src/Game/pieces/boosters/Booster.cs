namespace FudgeLine.Game;

/// <summary>A button of the booster bar. Using a booster is a turn of its own, which spends one from the stock and never a move.</summary>
public abstract partial class Booster : Component
{
    public BoosterType boosterType;

    /// <summary>The button's place in the bar.</summary>
    public int uiIndex;

    public bool mIsTutorial;

    /// <summary>The player is choosing a cell.</summary>
    public bool onSelect;

    private UIManager? cancelSource;

    /// <summary>The kinds below <see cref="Max"/> index the player's stock; the others only appear in analytics.</summary>
    public enum BoosterType
    {
        Hammer,
        CandyCrane,
        CandyPack,
        Shuffle,
        CandySpecial,
        Type6,
        PlayWithItem,
        PrePlusMove,
        PreWhiteCandy,
        PreCandyPack,
        HBomb,
        VBomb,
        Max,
        Move5,
        Move1,
        NONE,
    }

    protected static GameMain Game => GameMain.main;

    protected static PlayerDataManager Player => PlayerDataManager.Instance;

    protected static bool IsOffline => IRVManager.Instance.CurrentNetStatus == NetStatus.Offline;

    protected static bool IsLevelReady =>
        Game is { isPlaying: true, isGameResult: false, currentTurn: VSTurn.Player, isConnectedFudgeline: false } && Game.CanIWait();

    protected int Stock => Player.BoosterCount[(int)boosterType];

    public virtual void ForceStart()
    {
        Caching();
        SetImage();
        DressButton();
        if (IsOnLevelBar)
            (cancelSource = UIManager.Instance).eventCancelBooster += CancelBooster;
    }

    public bool IsLocked() => false;

    public void SetUiIndex(int uiIndex) => this.uiIndex = uiIndex;

    public void OrientationChange(int orientation)
    {
        if (onSelect)
            CancelBooster();
    }

    /// <summary>Whether the booster may be used now. With an empty stock it also opens the way to buy more.</summary>
    public bool CheckEnableBooster(bool isTutorial) => (isTutorial || IsLevelReady) && HasStockOr(OfferMore);

    public bool CheckEnableBoosterForPreBooster(bool isTutorial) => (isTutorial || IsLevelReady) && HasStockOr(sell: null);

    /// <summary>The press of the button. Taps on the board are refused for as long as the booster is out.</summary>
    public virtual void UseBooster(bool isTutorial)
    {
        mIsTutorial = isTutorial;
        Display.TargetFrameRate = GlobalSetting.FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = true;
        if (isTutorial)
            onSelect = false;
        if (!onSelect)
            AnimationAssistant.main.Swaping = true;
    }

    public virtual void CancelBooster()
    {
        AnimationAssistant.main.Swaping = false;
        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        CPanelGameUI.Instance.UpdateTextBoosterCount();
        onSelect = false;
        HideGuide();
    }

    /// <summary>Takes the booster from the stock.</summary>
    public void CompleteUseBooster()
    {
        Game.IsGettingItem = true;
        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        CPanelGameUI.Instance.isPlayingBoosterItem = false;
        AppEventManager.m_TempBox.listUsedBoosterOrder.Add(boosterType);
        Player.BoosterCount[(int)boosterType] = Math.Max(0, Stock - 1);
        Player.SaveBoosterData();
        ShowStock();
        Game.EventCounter();
        CompleteUseItem();
    }

    /// <summary>Reports the use, if the shop has a price for this kind.</summary>
    public void CompleteUseItem()
    {
        if (!Player.dicBoosterItemList.TryGetValue(ServerDataTable.GetBoosterItemIndex(boosterType), out var packs)
            || packs.Count == 0
            || !ServerDataTable.Instance.m_dicTableItemShop.TryGetValue(packs[0], out var pack))
            return;

        var (events, map, goalsLeft) = (AppEventManager.Instance, MapData.main, Game.countOfEachTargetCount);
        events.SendAppEventInGameItemUsed(map.gid, pack.normal_price, Stock, boosterType, map.moveCount, Game.moveCount, goalsLeft);
        if (mIsTutorial)
            events.SendAppEventFreeInGameItemUsed(map.gid, Stock, boosterType, map.moveCount, Game.moveCount, goalsLeft);
    }

    /// <summary>
    /// The back key puts every booster away as it goes down. Putting away the one being aimed is all that the press does, so
    /// it is spent, and the shell, which answers the key as it comes up, does not go back a screen as well.
    /// </summary>
    protected override void Step()
    {
        var back = Input.Of(Key.Escape);
        if (!back.Pressed)
            return;
        if (onSelect)
            back.Spend();
        CancelBooster();
    }

    protected override void OnDestroy() => cancelSource?.eventCancelBooster -= CancelBooster;

    /// <summary>True with a booster in stock. Without one, the player is offered more or told that the shop cannot be reached.</summary>
    protected bool HasStockOr(Action? sell)
    {
        if (Stock > 0)
            return true;
        if (IsOffline)
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
        else
            sell?.Invoke();
        return false;
    }

    private void OfferMore()
    {
        PopupType? firstOffer = boosterType switch
        {
            BoosterType.Hammer => PopupType.PopupBoosterPackHammer,
            BoosterType.CandyPack => PopupType.PopupBoosterPackCandyPack,
            BoosterType.HBomb => PopupType.PopupBoosterPackHBomb,
            BoosterType.VBomb => PopupType.PopupBoosterPackVBomb,
            _ => null,
        };
        if (firstOffer is { } offer && !PopupBoosterPack.WasBought(boosterType))
            PopupManager.Instance.Open(offer);
        else if (PopupManager.Instance.Open(PopupType.PopupInGameItemStore) is PopupInGameItemStore store)
            store.SetPopup(boosterType, isTutorial: false);
    }
}

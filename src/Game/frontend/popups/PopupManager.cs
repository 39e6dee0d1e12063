namespace FudgeLine.Game;

/// <summary>The stack of open popups, and the blocker that keeps taps from the scene behind them.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    /// <summary>Bottom first.</summary>
    private readonly List<Popup> listOpenedPopupObject = [];

    public Template? PrefabPopupList { get; init; }

    /// <summary>The frame of every <see cref="PopupCombination"/>.</summary>
    public Template? PrefabCombinationBG { get; init; }

    public Camera PopupCamera { get; init; } = null!;

    /// <summary>The parent of the popups and the blocker.</summary>
    public SceneObject ParentPopupGroup { get; init; } = null!;

    public SceneObject? ObjBackBlocking { get; init; }

    public Button? EventTriggerBackBlocking { get; init; }

    public float blurFadeInTime { get; init; } = 1.5f;

    public float blurFadeOutTime { get; init; } = 1.5f;

    public PopupList? m_PopupList { get; private set; }

    public bool IsActive => listOpenedPopupObject.Count > 0;

    public Popup? CurrentPopup => IsActive ? listOpenedPopupObject[^1] : null;

    public PopupType CurrentPopupType => CurrentPopup?.m_PopupType ?? PopupType.PopupNone;

    /// <summary>
    /// Opens a popup on top, or returns null when its kind has no template. A kind that is on top already is returned as it is,
    /// unless <see cref="Ask"/> opened it. <paramref name="actionEvent"/> answers OK; <paramref name="enableBackCloseButton"/>
    /// lets a tap on the blocker close it.
    /// </summary>
    public Popup? Open(
        PopupType type, bool enableBackCloseButton = true, Action? actionCloseEvent = null, Action? actionEvent = null,
        Action? actionNegativeEvent = null, bool holdEventOK = false, bool holdEventNegative = false, bool isReserve = false,
        bool enableOverlapPopup = false, bool disableBackKey = false, bool enableBlocking = true)
    {
        if (type == CurrentPopupType && CurrentPopup is { KeepsItsAnswers: false } top && top.IsAlive())
            return top;
        return Stack(
            type, enableBackCloseButton, actionCloseEvent, actionEvent, actionNegativeEvent, holdEventOK, holdEventNegative,
            enableOverlapPopup, disableBackKey, enableBlocking);
    }

    /// <summary>
    /// Asks a question in a popup of its own on top, even over a question of its kind, whose answers are for that one's words.
    /// Nor is it handed back to a later opener of its kind, as <see cref="Open"/> does with others.
    /// </summary>
    public PopupCommon? Ask(PopupType type, string title, string message, Action? actionEvent, Action? actionNegativeEvent = null)
    {
        var question = Stack(
            type, enableBackCloseButton: true, actionCloseEvent: null, actionEvent, actionNegativeEvent, holdEventOK: false,
            holdEventNegative: false, enableOverlapPopup: false, disableBackKey: false, enableBlocking: true) as PopupCommon;
        question?.KeepsItsAnswers = true;
        question?.SetText(title, message);
        return question;
    }

    /// <summary>Opens a message. It always shows the blocker, whatever <paramref name="enableBlocking"/> says.</summary>
    public PopupCommon? OpenCommonPopup(
        PopupType type, string? title, string? message, Action? actionCloseEvent = null, Action? actionEvent = null,
        Action? actionNegativeEvent = null, bool enableBackCloseButton = true, bool disableBackKey = false, bool enableBlocking = true)
    {
        var opened = Open(type, enableBackCloseButton, actionCloseEvent, actionEvent, actionNegativeEvent, disableBackKey: disableBackKey);
        var popup = opened as PopupCommon;
        popup?.SetText(title, message);
        return popup;
    }

    public void OpenPopupShopCoin()
    {
        var doubled = PlayerDataManager.Instance.EnabledDoubleShopCoin;
        if (doubled)
            AppEventManager.m_TempBox.adAccessedBy = AppEventManager.AdAccessedBy.Coin_Store_Automatic_Popup;
        Open(doubled ? PopupType.PopupCoinDoubleShop : PopupType.PopupShopCoin);
    }

    /// <summary>Closes the top popup, without its callback.</summary>
    public void Close()
    {
        if (CurrentPopup is { } top)
            Close(top);
        else
            FocusTop();
    }

    /// <summary>Closes that popup, wherever in the stack it is, without its callback.</summary>
    public void Close(Popup popup)
    {
        if (!listOpenedPopupObject.Remove(popup))
            return;
        popup.IsOpen = false;
        if (popup.EnableOverlapPopup)
            ObjBackBlocking?.SiblingIndex = 0;
        popup.SoundPlayHide();
        if (popup.DontDestroy)
            popup.Owner.Active = false;
        else
            popup.Owner.DestroyNow();
        FocusTop();
    }

    public void CloseAllPopup(bool UseCloseEvent = false)
    {
        foreach (var popup in Enumerable.Reverse(listOpenedPopupObject).ToList())
            CloseDespiteFailure(popup, UseCloseEvent && popup.IsOpen ? popup.eventClose : null);

        // A callback may have opened another.
        while (IsActive)
            Close();
        OnOffBackBlocker(isOn: false);

        // A coin shop that goes without its callback would leave the add-coin button dead.
        UIManager.Instance.OffPopupShopCoin();
    }

    public bool IsOpenPopupNow() => IsActive;

    public bool IsOpendPopupObject(PopupType type) => listOpenedPopupObject.Exists(popup => popup.m_PopupType == type);

    public void OnPressBlocker()
    {
        if (CurrentPopup is { UseClosingByBlocker: true } top)
            top.OnEventClose();
    }

    public void EnableBackCloseEvent() => EventTriggerBackBlocking?.Interactable = true;

    public void DisableBackCloseEvent() => EventTriggerBackBlocking?.Interactable = false;

    public void OnOffBackBlocker(bool isOn) => ObjBackBlocking?.Active = isOn;

    public SceneObject? GetBackBlockingTransform() => ObjBackBlocking;

    protected override void OnCreate()
    {
        m_PopupList = PrefabPopupList?.Make(Owner).Get<PopupList>();
        base.OnCreate();
    }

    protected override void OnStart() => OnOffBackBlocker(isOn: IsActive);

    private Popup? Stack(
        PopupType type, bool enableBackCloseButton, Action? actionCloseEvent, Action? actionEvent, Action? actionNegativeEvent,
        bool holdEventOK, bool holdEventNegative, bool enableOverlapPopup, bool disableBackKey, bool enableBlocking)
    {
        if (Make(type) is not { } popup)
            return null;

        (popup.EnableOverlapPopup, popup.DisableBackKey) = (enableOverlapPopup, disableBackKey);
        popup.Open(type, actionEvent, actionNegativeEvent, actionCloseEvent, holdEventOK, holdEventNegative);
        if (popup.EnableOverlapPopup)
            ObjBackBlocking?.SiblingIndex = popup.Owner.SiblingIndex - 1;
        listOpenedPopupObject.Add(popup);
        (popup.IsOpen, popup.enableBackBlockingClose) = (true, enableBackCloseButton);
        popup.SoundPlayShow();
        FocusTop();
        if (enableBlocking)
            OnOffBackBlocker(isOn: true);
        popup.Owner.Get<UITweenList>()?.PlayTweenListOpen();
        return popup;
    }

    private Popup? Make(PopupType type)
    {
        if (m_PopupList?.GetPopup(type)?.Make(ParentPopupGroup) is not { } copy)
            return null;
        copy.Active = true;
        copy.LocalPosition = Vector2.Zero;
        var popup = copy.Get<Popup>();
        if (popup == null)
            copy.DestroyNow();
        return popup;
    }

    /// <summary>Only the top popup takes clicks, and only its wishes count for the blocker.</summary>
    private void FocusTop()
    {
        if (CurrentPopup is not { } top)
        {
            OnOffBackBlocker(isOn: false);
            return;
        }

        top.Owner.Active = true;
        foreach (var popup in listOpenedPopupObject)
            (popup.Owner.Get<Group>() ?? popup.Owner.Add<Group>()).TakesPointer = popup == top;
        if (top.enableBackBlockingClose)
            EnableBackCloseEvent();
        else
            DisableBackCloseEvent();
    }

    private void CloseDespiteFailure(Popup popup, Action? closed)
    {
        var open = Stores.OpenScopes;
        try
        {
            Close(popup);
            closed?.Invoke();
        }
        catch (Exception failure) when (Stores.LeftByFault(open))
        {
            Log.Warning($"{popup.m_PopupType} failed as it closed: {failure}");
        }
    }
}

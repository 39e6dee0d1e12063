using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>A dialog on the stack of the <see cref="PopupManager"/>. Each answer closes it and then runs a callback.</summary>
public partial class Popup : Component
{
    public PopupType m_PopupType { get; private set; } = PopupType.PopupNone;

    /// <summary>It is on the stack, though perhaps beneath another. Once closed it takes no more answers.</summary>
    public bool IsOpen { get; internal set; }

    /// <summary>Asked with words and answers of its own, which no later opener of its kind may take over.</summary>
    public bool KeepsItsAnswers { get; internal set; }

    public Action? eventOK { get; set; }

    public Action? eventNegative { get; set; }

    public Action? eventClose { get; set; }

    /// <summary>The OK button leaves the popup open.</summary>
    public bool holdEventOK { get; set; }

    public bool holdEventNegative { get; set; }

    /// <summary>The popup allows a tap on the blocker to close it.</summary>
    public bool UseClosingByBlocker { get; set; } = true;

    /// <summary>Its opener allows a tap on the blocker to close it.</summary>
    public bool enableBackBlockingClose { get; set; }

    /// <summary>The blocker lies right beneath it, dimming the other popups too.</summary>
    public bool EnableOverlapPopup { get; set; }

    public bool DisableBackKey { get; set; }

    /// <summary>Closing only deactivates it.</summary>
    public bool DontDestroy { get; set; }

    public bool DoBackBlur { get; set; } = true;

    public List<SceneObject> layoutObjects { get; } = [];

    public List<PopupLayout> layouts { get; } = [];

    public virtual void Open(
        PopupType popupType, Action? actionEvent, Action? actionNegativeEvent, Action? actionCloseEvent, bool holdEventOK,
        bool holdEventNegative)
    {
        m_PopupType = popupType;
        (eventOK, eventNegative, eventClose) = (actionEvent, actionNegativeEvent, actionCloseEvent);
        (this.holdEventOK, this.holdEventNegative) = (holdEventOK, holdEventNegative);
    }

    public virtual void SoundPlayShow()
    {
        if (m_PopupType != PopupType.PopupRewardItems)
            SoundSFX.Play(SFXIndex.ZoomPopupShow);
    }

    public virtual void SoundPlayHide() { }

    public virtual void OnEventOK() => Answer(SFXIndex.ButtonClick, holdEventOK, eventOK);

    public virtual void OnEventNegative() => Answer(sound: null, holdEventNegative, eventNegative);

    /// <summary>The close button, the back key and a tap on the blocker.</summary>
    public virtual void OnEventClose() => Answer(SFXIndex.PopupHideAfterClick, staysOpen: false, eventClose);

    public void OnEventShare()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        SocialManager.Instance.ShareNative();
    }

    public void SetLayout(LayoutType type, SceneObject obj, Vector4 posAndScale) => layouts.Add(new PopupLayout(type, obj, posAndScale));

    public void ChangeLayout(LayoutType type)
    {
        layoutObjects.ForEach(part => part.Active = false);
        foreach (var (_, part, place) in layouts.Where(layout => layout.type == type))
        {
            part.Active = true;
            if (place == Vector4.Zero)
                continue;
            part.LocalPosition = new Vector2(place.X, place.Y);
            part.Box?.SizeDelta = new Vector2(place.Z, place.W);
        }
    }

    protected override void OnStart()
    {
        if (!DontDestroy)
            StartPopupTween();
    }

    protected override void OnEnable()
    {
        if (DontDestroy)
            StartPopupTween();
    }

    private void Answer(SFXIndex? sound, bool staysOpen, Action? callback)
    {
        if (!IsOpen)
            return;
        if (sound is { } index)
            SoundSFX.Play(index);
        if (!staysOpen)
            PopupManager.Instance.Close(this);
        callback?.Invoke();
    }
}

using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The shell of the application: whatever belongs to no scene, such as the back key and the coin bar.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    private UIDispatcher? currentEventSystem;
    private Showing logged;

    public delegate void EventCancelBooster();

    /// <summary>Armed boosters listen to this, to be put down.</summary>
    public event EventCancelBooster? eventCancelBooster;

    public static string AdvertisingID { get; private set; } = "";

    /// <summary>While set, the back key is ignored.</summary>
    public bool IsModalLoading { get; set; }

    /// <summary>By <see cref="ServerItemIndex"/> less one.</summary>
    public Picture?[] SpriteRewardItemType { get; init; } = [];

    public TextStyle FontDefault { get; init; }

    public Picture sprLock { get; init; }

    /// <summary>Made by the in-game display, and kept here from level to level.</summary>
    public Rect? spriteBGMaskPortrait { get; set; }

    public static bool IsNotchScreen() => false;

    /// <summary>The Android API level.</summary>
    /// <exception cref="PlatformNotSupportedException">On any other system.</exception>
    public static int getSDKInt() => Device.AndroidApiLevel;

    /// <summary>There is no loading indicator.</summary>
    public void ShowLoading() { }

    /// <inheritdoc cref="ShowLoading"/>
    public void HideLoading() { }

    public void CancelBooster() => eventCancelBooster?.Invoke();

    public void DisableEventSystem() => (currentEventSystem = UIDispatcher.Current).Enabled = false;

    public void EnableEventSystem() => currentEventSystem?.Enabled = true;

    public TextStyle GetLocalizeFont() => FontDefault;

    public Picture GetLockSprite() => sprLock;

    public Picture? GetServerRewardItemTypeSprite(ServerItemIndex itemIndex) => SpriteRewardItemType.ElementAtOrDefault((int)itemIndex - 1);

    internal static void ResetStatics() => (AdvertisingID, holdOnUpdateCoin, remoteNotificationOpened) = ("", false, false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Device.RequestAdvertisingId(id =>
        {
            AdvertisingID = id;
            Log.Debug(ZupHelper.Color($"@LOG RequestAdvertisingIdentifierAsync advertisingId:{id}", Color.Yellow));
        });
    }

    protected override void Step()
    {
        LogWhatShows();

        // The coin flight ends by calling back the popup that began it, so that popup has to stay.
        if (Input.Of(Key.Escape).Released && !IsModalLoading && !isWaitingToUpdateForEffect)
            GoBack();
    }

    private void LogWhatShows()
    {
        if (Showing.Now is var now && now != logged)
            Log.Debug((logged = now).ToLogLine());
    }

    private static void GoBack()
    {
        var scenes = SceneControlManager.Instance;
        if (PopupManager.Instance.CurrentPopup is { } popup)
        {
            if (!popup.DisableBackKey)
                popup.OnEventClose();
            return;
        }

        if (scenes.IsLoadingScene)
            return;

        // An open list lies over its screen as a popup does.
        if (SceneObject.FindAll<Dropdown>().Find(dropdown => dropdown.IsOpen) is { } open)
        {
            open.Close();
            return;
        }

        // The editor closes only by its window: the Escape that ends a test play, pressed once more, must not close it too.
        if (scenes.CurrentSceneType == SceneType.Lobby)
            World.Current.RequestQuit();
        else if (scenes.CurrentLevel is { isBonusTime: false, outOfGame: false } level)
            level.OnPressButtonExit();
    }
}

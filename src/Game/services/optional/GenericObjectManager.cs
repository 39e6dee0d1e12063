/*
 * Connects a row of optional buttons to SocialManager and to the static OnShareFacebook event. The
 * work happens once, in OnStart: two buttons are hidden, then each button that is present gets its
 * click handler.
 */
namespace com.Qov.MobileThird;

/// <summary>A bar of share, achievement, help and rate buttons.</summary>
public sealed class GenericObjectManager : SingletonMono<GenericObjectManager>
{
    public static event Action? OnShareFacebook;

    public UIDailyReward? dailyReward { get; init; }
    public UILoadingPanel? loadingPanel { get; init; }
    public SceneObject? groupButtonTF { get; init; }
    public Button? btnShare { get; init; }
    public Button? btnAchievement { get; init; }
    public Button? btnHelp { get; init; }
    public Button? btnRate { get; init; }

    internal static void ResetStatics() => OnShareFacebook = null;

    protected override void OnStart()
    {
        // Hidden buttons still get their handlers below, so activating one later is enough to make
        // it work.
        btnShare?.Owner.Active = false;
        btnAchievement?.Owner.Active = false;
        // The event is read at the moment of the click, so listeners that subscribe after OnStart
        // are reached as well.
        btnShare?.Clicked += () => OnShareFacebook?.Invoke();
        btnAchievement?.Clicked += () => SocialManager.Instance.ShowAchievementsUI();
        btnRate?.Clicked += () => SocialManager.Instance.OpenRateGame();
        btnHelp?.Clicked += () => SocialManager.Instance.OpenLinkDeveloper();
    }
}

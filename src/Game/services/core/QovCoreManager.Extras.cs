/*
 * Shows the optional toast and rating panels of the scene and attaches service managers below the
 * root. A scene may leave the panels out, as each access tolerates null. The Add methods all lead
 * to AddManager, which makes repeated calls harmless.
 */
namespace com.Qov.MobileThird;

// Panels that a scene may give the root, and steps for setting a scene up.
public sealed partial class QovCoreManager
{
    private const float ShortToastSeconds = 2;
    private const float LongToastSeconds = 4;

    public SceneObject? toastPopup;
    public Label? toastText;
    public RateUsPanel? rateUsPanel;

    /// <summary>A toast of the system. A desktop has none.</summary>
    public void Toast(string message, bool shortDuration = true) { }

    /// <summary>
    /// A coroutine: nothing is shown until it is started, and the panel is hidden when it resumes
    /// after 2 or 4 seconds. Without a panel it still waits.
    /// </summary>
    public IEnumerator<Wait> ShowToastPanel(string message, bool shortDuration = true)
    {
        toastText?.Text = message;
        toastPopup?.Active = true;
        yield return Wait.Seconds(shortDuration ? ShortToastSeconds : LongToastSeconds);
        toastPopup?.Active = false;
    }

    public void ShowRateUsPanel() => rateUsPanel?.ShowPanel();

    public void CaptureScreen() { }

    public void AddAdsManager() => AddManager<AdsManager>();

    public void AddSocialManager() => AddManager<SocialManager>();

    public void AddIAPManager() => AddManager<IAPManager>();

    public void AddBuildManager() => AddManager<BuildManager>();

    public void AddShephertzManager() => AddManager<ShephertzManager>();

    public void AddPlayFabManager() => AddManager<PlayFabManager>();

    /// <summary>
    /// PlayFab is not in this set and needs its own AddPlayFabManager call.
    /// </summary>
    public void AddAllMobileThird()
    {
        AddAdsManager();
        AddSocialManager();
        AddIAPManager();
        AddBuildManager();
        AddShephertzManager();
    }

    private void AddManager<TManager>() where TManager : Component, new()
    {
        // Looks for an existing manager first, so one placed in the scene is kept and not doubled.
        if (Owner.GetInChildren<TManager>() == null)
            Owner.AddChild(typeof(TManager).Name).Add<TManager>();
    }
}

/*
 * Connects the settings buttons to the sound player, the saved options, Facebook and the ways out.
 * SetPopup fits the popup to the place it was opened from, while OnEnable copies the saved sound
 * flags into the toggles. Each toggle handler then works the other way: it stores the flag,
 * applies it to SoundPlayer and saves it. The toggles hold the opposite of the stored flags, so
 * every crossing between the two negates the value.
 */
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The sound switches, and the way out of a level or the application.</summary>
public sealed class PopupSetting : Popup
{
    public Button buttonHome { get; set; } = null!;

    public Button buttonQuit { get; set; } = null!;

    public Label? DebugBuildVersion { get; set; }

    public Label deviceID { get; set; } = null!;

    public SceneObject ObjGroupOption { get; set; } = null!;

    /// <summary>On means that the music is off.</summary>
    public Toggle ToggleSoundBGMButton { get; set; } = null!;

    /// <summary>On means that the effects are off.</summary>
    public Toggle ToggleSoundEffectButton { get; set; } = null!;

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>
    /// Lobby shows only the home button and Game only the quit button; with another type both are
    /// hidden.
    /// </summary>
    public void SetPopup(UIOptionButton.OptionMenuType type)
    {
        deviceID.Text = PlayerDataManager.GetDeviceID();
        // Without the label both version lines are skipped. With it, its owner must have a parent,
        // since that is what gets switched on.
        DebugBuildVersion?.Owner.Parent!.Active = true;
        DebugBuildVersion?.Text = $"Ver : {BuildManager.GetVersion()}";
        buttonHome.Owner.Active = type == UIOptionButton.OptionMenuType.Lobby;
        buttonQuit.Owner.Active = type == UIOptionButton.OptionMenuType.Game;
        ObjGroupOption.LocalPosition = Vector2.Zero;
    }

    public void OnToggleSoundBGM(bool changed)
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        Player.IsOnSoundBGM = !changed;
        // Music is silenced by volume, not stopped. For example, changed = true stores false and
        // sets the volume to 0.
        SoundPlayer.Current.MusicVolume = Player.IsOnSoundBGM ? 1 : 0;
        Player.SaveOptionSound();
    }

    public void OnToggleSoundEffect(bool changed)
    {
        Player.IsOnSoundEffect = !changed;
        SoundPlayer.Current.EffectsMuted = changed;
        // Muting comes with a stop, so effects already playing are cut off too.
        if (changed)
            SoundPlayer.Current.StopEffects();
        Player.SaveOptionSound();

        // Last, so that it is heard only when the effects have come on.
        SoundSFX.Play(SFXIndex.ButtonClick);
    }

    /// <summary>
    /// A logged-in player is logged out and the popup closes. Otherwise the network decides:
    /// offline opens the connection popup, anything else raises the loading screen before the login
    /// starts.
    /// </summary>
    public void OnPressButtonFacebook()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (FacebookManager.Instance.IsLogin)
        {
            FacebookManager.Instance.CallFBLogout();
            OnEventClose();
        }
        else if (IRVManager.Instance.CurrentNetStatus != NetStatus.Offline)
        {
            UIManager.Instance.ShowLoading();
            FacebookManager.Instance.CallFBLogin(AppEventManager.FacebookLoginFromWhere.Option_Popup);
        }
        else
        {
            PopupManager.Instance.Open(PopupType.PopupConnectionLost);
        }
    }

    public void OnPressTitle()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        World.Current.RequestQuit();
    }

    public void OnPressGameQuit()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        // The press does nothing beyond the click sound when there is no current level or its
        // first board is still being set.
        if (SceneControlManager.Instance.CurrentLevel is { isFirstBoardSetting: false } level)
            level.OnPressButtonExit();
    }

    public void OnPressCopyToClipboard() => Device.Shell.Clipboard = $"DeviceID : {PlayerDataManager.GetDeviceID()}";

    public void OnPressHelpShiftFAQ() => SocialManager.Instance.OpenLinkDeveloper();

    // No game service is connected.
    public void OnPressGPGSRanking() { }

    public void OnPressGPGSAchievement() { }

    public void OnPressGPGSLoginOrLogout() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Negated because the toggles mean "off": stored music on leaves the toggle off.
        ToggleSoundBGMButton.SetSilently(!Player.IsOnSoundBGM);
        ToggleSoundEffectButton.SetSilently(!Player.IsOnSoundEffect);
    }
}

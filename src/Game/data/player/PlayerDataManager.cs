/*
 * Loads the player's values when the game starts, and keeps the sound switches in step with the
 * stores and the sound player. The stores are read first, then the launch is recorded, the sound
 * is set and the tables are loaded. The device identifier is fetched only when asked for and then
 * kept in a static field.
 */
namespace FudgeLine.Game;

/// <summary>The player's values, in memory and in the stores. Its start loads them, and then the game's tables.</summary>
public sealed partial class PlayerDataManager : MonoSingleton<PlayerDataManager>
{
    public const string KEY_DEVICE_ID = "Device";

    private const string KEY_OPTION_SOUND_BGM = "SoundBGM";
    private const string KEY_OPTION_SOUND_EFFECT = "SoundEffect";

    public static int sequenceWinCount;

    private static string deviceID = "";

    public bool IsOnSoundBGM = true;
    public bool IsOnSoundEffect = true;
    public string SystemLanguage = "en";
    public int adsCount;
    public bool IsIPad;
    public bool IsNewMember;
    public bool cheatSuperPower;
    public bool CanIGetLogSortingOrder;

    /// <summary>The identifier first seen on this installation, even if the platform's has changed since.</summary>
    public static string GetDeviceID()
    {
        // Memory comes first, then the store, and the platform only if both are empty; its answer
        // is stored, so later launches find that one.
        if (deviceID == "")
            deviceID = Stores.Plain.GetString(KEY_DEVICE_ID);
        if (deviceID == "")
            Stores.Plain.SetString(KEY_DEVICE_ID, deviceID = Device.UniqueId);
        return deviceID;
    }

    public void SaveOptionSound()
    {
        Stores.Plain.SetBool(KEY_OPTION_SOUND_BGM, IsOnSoundBGM);
        Stores.Plain.SetBool(KEY_OPTION_SOUND_EFFECT, IsOnSoundEffect);
        Stores.Plain.Save();
        ApplySoundSwitches();
    }

    public void SetIsNewMember(int n) => IsNewMember = n != 0;

    public string GetJsonSaveDataForBackup()
    {
        // Read straight from the store, so a backup never creates an identifier. Level and
        // boosters come from memory, the latter as Booster_0 to Booster_11.
        var backup = new Dictionary<string, object> { [KEY_DEVICE_ID] = Stores.Plain.GetString(KEY_DEVICE_ID) };
        backup[KEY_LEVEL] = CurrentLevelNo;
        foreach (var (kind, count) in BoosterCount.Index())
            backup[KEY_HEADER_BOOSTER + kind] = count;
        return GameJson.Write(backup);
    }

    /// <summary>
    /// Statics outlive the instance: an identifier left here would keep GetDeviceID from reading
    /// the store again.
    /// </summary>
    internal static void ResetStatics() => (deviceID, firstGameLaunchTick, sequenceWinCount) = ("", 0, 0);

    protected override void OnStart()
    {
        LoadWallet();
        LoadPayInfo();
        LoadProgress();
        RecordLaunch();
        LoadSoundSwitches();
        ServerDataTable.Instance.LoadTableFromLocalFile();
        ServerDataTable.Instance.LoadLangTableFromLocalFile();
    }

    private void LoadSoundSwitches()
    {
        // A missing value reads as 1, so sound is on until switched off.
        IsOnSoundBGM = Stores.Plain.GetInt(KEY_OPTION_SOUND_BGM, 1) == 1;
        IsOnSoundEffect = Stores.Plain.GetInt(KEY_OPTION_SOUND_EFFECT, 1) == 1;
        if (!IsOnSoundEffect)
            SoundPlayer.Current.StopEffects();
        ApplySoundSwitches();
    }

    private void ApplySoundSwitches()
    {
        SoundPlayer.Current.MusicVolume = IsOnSoundBGM ? 1 : 0;
        SoundPlayer.Current.EffectsMuted = !IsOnSoundEffect;
    }
}

using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>The lobby's start button, and the way from the front end into a level.</summary>
public sealed class LobbyManager : MonoSingleton<LobbyManager>
{
    private const string FirstVersionKey = "FirstInstalledVersion";

    /// <summary>The player has come back from a lost level.</summary>
    public static bool afterFailed { get; set; }

    public bool isFirstLoad { get; private set; } = true;

    public bool isInit { get; private set; }

    public static void EnterLevel(int level)
    {
        MapData.main = new MapData(level);
        SceneControlManager.Instance.LoadScene(SceneType.Game);
        GameMain.CompleteGameStart();
    }

    public void OnPressStartLevel()
    {
        SoundSFX.Play(SFXIndex.ButtonClick);
        var player = PlayerDataManager.Instance;
        player.lastPlayedLevel = player.CurrentLevelNo;
        EnterLevel(player.CurrentLevelNo);
    }

    /// <summary>New levels need nothing here: the rows are rebuilt whenever the lobby shows.</summary>
    public void OnEventRecvLevelData() { }

    public IEnumerator<Wait> processStageClearEffect()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
    }

    internal static void ResetStatics() => afterFailed = false;

    protected override void OnStart()
    {
        if (!Stores.Plain.HasKey(FirstVersionKey))
            Stores.Plain.SetString(FirstVersionKey, BuildManager.GetVersion());
    }

    protected override void OnEnable()
    {
        StopAllRoutines();
        (isInit, isFirstLoad) = (true, false);
    }
}

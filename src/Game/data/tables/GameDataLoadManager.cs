using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Leads from the first scene to the lobby, and keeps the tables as new as the game server's.</summary>
public sealed partial class GameDataLoadManager : MonoSingleton<GameDataLoadManager>
{
    /// <summary>Players this close to the old last level are told about new ones.</summary>
    private const int NewLevelNoticeRange = 20;

    /// <summary>How many level buttons the lobby has laid out.</summary>
    public int LobbyLoadedLevelBallCount;

    /// <summary>Asks for every table, whatever the stored versions say.</summary>
    public bool allTableReload;

    private bool waitOpenPopupNewLevel;

    /// <summary>The version answer whose tables are on their way.</summary>
    private ResPacketCheckTableVersion? awaitedVersions;

    private static ServerDataTable Tables => ServerDataTable.Instance;

    public void StartLoadData() => NetRequestLoadGameTable.RequestCheckTableVersion(WaitNetworkCheckTableVersion);

    public void WaitNetworkCheckTableVersion(ResPacketCheckTableVersion? res)
    {
        Tables.InitTable();
        Stores.Plain.SetInt("LastVer", BuildManager.GetVersionCode());

        var stored = LocalDataManager.GetTableVersion();
        var wanted = res?.Entries().Where(offered => IsWanted(offered, stored)).Select(offered => offered.table_name).ToList();
        if (wanted is not [_, ..])
            return;
        awaitedVersions = res;
        NetRequestLoadGameTable.Request(WaitNetworkLoadSpecCommonTable, $"\"{string.Join(',', wanted)}\"");
    }

    public void WaitNetworkLoadSpecCommonTable(ResPacketLoadGameTable? res)
    {
        var oldLimit = ServerDataTable.MAX_LEVEL;
        Tables.SetTable(res);
        Tables.LoadTableFromLocalFile();
        StoreVersions();
        waitOpenPopupNewLevel = OpenNextLevel()
            || (ServerDataTable.MAX_LEVEL > oldLimit && PlayerDataManager.Instance.CurrentLevelNo >= oldLimit - NewLevelNoticeRange);
        Start(AnnounceInLobby());
    }

    public void OnEventCloseNewLevelPopup()
    {
        if (LobbyLoadedLevelBallCount < ServerDataTable.MAX_LEVEL)
            ReloadLobby();
    }

    /// <summary>Moves a player who had run out of levels on to the first new one.</summary>
    private static bool OpenNextLevel()
    {
        var player = PlayerDataManager.Instance;
        if (!player.AllLevelCleared || player.CurrentLevelNo >= ServerDataTable.MAX_LEVEL)
            return false;
        player.AllLevelCleared = false;
        player.CurrentLevelNo++;
        player.SaveCurrentLevel();
        Stores.Progress.Save();
        return true;
    }

    private static void ReloadLobby()
    {
        PopupManager.Instance.CloseAllPopup();
        SceneControlManager.Instance.RemoveCurrentScene();
        SceneControlManager.Instance.LoadScene(SceneType.Lobby, SceneChangeEffect.None);
    }

    private bool IsWanted(PacketDataTableVersion offered, ResPacketCheckTableVersion? stored) =>
        allTableReload
        || stored?.Find(offered.table_name) is not { } known
        || known.table_version < offered.table_version
        || !LocalDataManager.ExistLocalTableFile(offered.table_name);

    // A table that did not reach its file keeps its old version, so that the next check asks for it again.
    private void StoreVersions()
    {
        if (awaitedVersions == null)
            return;
        var stored = LocalDataManager.GetTableVersion();
        var held = awaitedVersions.Entries()
            .Select(offered => Tables.WasStored(offered.table_name) ? offered : stored?.Find(offered.table_name));
        LocalDataManager.SaveTableVersion(new() { m_DATA_VERSION = [.. held.OfType<PacketDataTableVersion>()] });
        awaitedVersions = null;
    }

    private IEnumerator<Wait> AnnounceInLobby()
    {
        while (SceneControlManager.Instance.CurrentSceneType != SceneType.Lobby)
            yield return Wait.Frame;
        yield return Wait.Frame;

        LobbyManager.Instance.OnEventRecvLevelData();
        if (!waitOpenPopupNewLevel)
            yield break;
        waitOpenPopupNewLevel = false;
        if (UIManager.Instance.refreshLobby)
        {
            UIManager.Instance.refreshLobby = false;
            ReloadLobby();
        }

        // A scene switch closes every popup, so the news waits for it.
        while (SceneControlManager.Instance.IsLoadingScene)
            yield return Wait.Frame;
        PopupManager.Instance.OpenCommonPopup(
            PopupType.PopupCommonInfo, "Enjoy", "New Level Updated.", OnEventCloseNewLevelPopup, OnEventCloseNewLevelPopup);
    }
}

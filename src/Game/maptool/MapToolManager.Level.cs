using FudgeLine.Game;

namespace brimvale.qz.maptool;

// Loading, changing and test-playing the edited level.
public sealed partial class MapToolManager
{
    /// <summary>Where the two drop-downs go once the tables have loaded.</summary>
    public int CurrentSelectEpisodeIndex, CurrentSelectLevelIndex;

    /// <summary>Kept aside while a copy of it is played.</summary>
    private MapData? editedLevel;

    public void WaitLoadData()
    {
        UIManager.Instance.ShowLoading();
        NetRequestLoadGameData.Request(RecvGameData);
    }

    public void RecvGameData(ResPacketLoadGameData? res)
    {
        MapData.ReceiveServerGameData(res?.game ?? []);
        NetRequestLoadMapData.Request(RecvMapData);
    }

    public void RecvMapData(ResPacketLoadMapData? res)
    {
        MapData.ReceiveServerMapData(res?.map ?? []);
        topMenu.ResetEpisodeList(MapData.MaxEpisode);
        if (CurrentSelectEpisodeIndex >= MapData.MaxEpisode)
        {
            PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonInfo, "Error", "해당 에피소드가 없어 1 에피소드로 이동합니다.");
            CurrentSelectEpisodeIndex = CurrentSelectLevelIndex = 0;
        }
        topMenu.ShowEpisode(CurrentSelectEpisodeIndex, CurrentSelectLevelIndex);
        UIManager.Instance.HideLoading();
    }

    /// <summary>Puts the tool down and shows a level that has just become <see cref="MapData.main"/>.</summary>
    public void Reset()
    {
        ObjSelectedItemInfo.Active = false;
        SelectedSpriteKey = "";
        topMenu.Reset();
        mainMenuCollect.Reset();
        ResetCurrentBoardData();
    }

    public void ChangeLevel() => Reset();

    /// <summary>A change of board needs nothing beyond <see cref="ResetCurrentBoardData"/>.</summary>
    public void ChangeSubMap() { }

    /// <summary>Turns the edited level into the default new one.</summary>
    public void MapDataReset()
    {
        MapData.main.Reset();
        MapData.main.MapToolReset();
        Reset();
    }

    /// <summary>
    /// Play writes all over its level, so it gets a copy: the level as a save would store it. Nor may it touch what the player
    /// owns, so it plays with a wallet of its own.
    /// </summary>
    public void InitTestGamePlay()
    {
        (editedLevel, MapData.main) = (MapData.main, MapData.main.CopyAsSaved());
        PlayerDataManager.Instance.BeginTestPlay();
    }

    public void EndTestGamePlay()
    {
        if (editedLevel != null)
            SceneControlManager.Instance.Start(RestoreOnceShown());
    }

    // The board plays on while the screen fades, and must not write to the edited level, nor spend from the player's wallet.
    // Until then the edited level is still the one that counts, or a close meanwhile would take the played copy for an edit.
    private IEnumerator<Wait> RestoreOnceShown()
    {
        yield return Wait.Until(() => IsRunning);
        if (editedLevel is not { } level)
            yield break;
        (MapData.main, editedLevel) = (level, null);
        PlayerDataManager.Instance.EndTestPlay();
    }
}

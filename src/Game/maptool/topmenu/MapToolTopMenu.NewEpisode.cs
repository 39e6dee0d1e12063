using FudgeLine.Game;

namespace brimvale.qz.maptool;

// A new episode is a chain too: its blank levels, a board for each, and then a load of everything.
public sealed partial class MapToolTopMenu
{
    private int newEpisodeSubLevelIndex, newEpisodeSubMapIndex;

    // A new episode begins by turning the edited level into a new one, so that level's changes are asked about first.
    public void OnPressButtonNewEpisode() => Manager.AskBeforeLosingEdits("Make a new episode", AskForNewEpisode);

    public void OnPressNewEpisodeYes()
    {
        UIManager.Instance.ShowLoading();
        newEpisodeSubLevelIndex = newEpisodeSubMapIndex = 0;
        Manager.MapDataReset();
        SendNewEpisode();
    }

    public void SendNewEpisode()
    {
        var first = EpisodeLength * MapData.MaxEpisode + 1;
        if (newEpisodeSubLevelIndex < EpisodeLength)
        {
            var blank = new MapData { gid = first + newEpisodeSubLevelIndex, target = GoalTarget.NotAssign };
            NetRequestSaveGameData.Request(new ReqPacketSaveGameData(blank) { type = ReqPacketSaveGameData.Insert }, WaitNetworkNewEpisode);
        }
        else if (newEpisodeSubMapIndex < EpisodeLength)
        {
            var board = new ReqPacketSaveMapData(first + newEpisodeSubMapIndex, mid: 0, GoalTarget.NotAssign, Level.listBoardData[0]);
            NetRequestSaveMapData.Request(board, WaitNetworkNewEpisodeSendMap);
        }
        else
        {
            UIManager.Instance.HideLoading();
            Manager.WaitLoadData();
        }
    }

    public void WaitNetworkNewEpisode(ResPacketSaveGameData? res)
    {
        newEpisodeSubLevelIndex++;
        SendNewEpisode();
    }

    public void WaitNetworkNewEpisodeSendMap(ResPacketSaveMapData? res)
    {
        newEpisodeSubMapIndex++;
        SendNewEpisode();
    }

    private void AskForNewEpisode() => PopupManager.Instance.OpenCommonPopup(
        PopupType.PopupCommonYesNo, "Really?", "Makes 45Level. Proces ?", actionEvent: OnPressNewEpisodeYes);
}

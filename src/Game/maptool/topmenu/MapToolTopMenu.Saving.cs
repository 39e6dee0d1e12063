/*
 * Saves the open level one request at a time, each reply leading to the next request.
 * OnPressButtonSave sends the level; then come an optional clearing of the stored boards, the
 * boards in list order, and a reload of level and boards. clearAllMap and reqSaveMapIndex carry
 * the state between replies. The replies to the saving requests are not examined, so the reload
 * decides between the closing message and an alarm.
 */
using FudgeLine.Game;

namespace brimvale.qz.maptool;

// A save is a chain of requests: the level, its boards, and then both read back.
public sealed partial class MapToolTopMenu
{
    private bool clearAllMap;
    private int reqSaveMapIndex;

    public void OnPressButtonSaveMobile() =>
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonYesNo, "Save", "[Mobile] Save ?", actionEvent: OnPopupSaveYes);

    public void OnPopupSaveYes() => OnPressButtonSave();

    public void OnPressButtonSave()
    {
        UIManager.Instance.ShowLoading();
        // Settled before the stored boards are counted, since the count must match the list that
        // is sent.
        if (Level.HasSpareBoards)
        {
            Level.SetCurrentOneMap();
            Manager.mainMenuMode.ResetSubLevelList(Level.SubMapCount);
        }

        // A new board is appended to the stored ones, so once one of those has been removed they all have to go.
        clearAllMap = Level.listBoardData.Count(board => !board.isNewMap) < Level.receivedServerMapCount;
        // With 3 boards on the server, removing one and adding one leaves 2 stored against 3, so
        // the server is cleared and each board goes out as new.
        if (clearAllMap)
            Level.listBoardData.ForEach(board => board.isNewMap = true);
        reqSaveMapIndex = 0;
        var type = Level.isNewLevel ? ReqPacketSaveGameData.Insert : ReqPacketSaveGameData.Update;
        NetRequestSaveGameData.Request(new ReqPacketSaveGameData(Level) { type = type }, RecvSaveGameData);
    }

    public void RecvSaveGameData(ResPacketSaveGameData? res)
    {
        if (clearAllMap)
            NetRequestSaveMapData.RequestClearAllMap(new ReqPacketClearAllMapData(Level.gid), RecvClearAllMapData);
        else
            RequestSaveMapData(reqSaveMapIndex);
    }

    public void RecvClearAllMapData(ResPacketSaveMapData? res) => RequestSaveMapData(reqSaveMapIndex);

    public void RequestSaveMapData(int index)
    {
        var board = Level.listBoardData[index];
        // Built before the flag is cleared below: a new board is sent with mid 0, a stored one
        // with its place counted from 1.
        var request = new ReqPacketSaveMapData(Level.gid, mid: board.isNewMap ? 0 : index + 1, Level.target, board);
        board.isNewMap = false;
        NetRequestSaveMapData.Request(request, RecvSaveMapData);
    }

    public void RecvSaveMapData(ResPacketSaveMapData? res)
    {
        // Three boards send indexes 0, 1 and 2; the third reply raises the index to 3 and turns to
        // the reload.
        if (++reqSaveMapIndex < Level.SubMapCount)
            RequestSaveMapData(reqSaveMapIndex);
        else
            NetRequestLoadGameData.Request(Level.gid, RecvReloadCurrentGameData);
    }

    public void RecvReloadCurrentGameData(ResPacketLoadGameData? res)
    {
        Level.isNewLevel = false;
        if (res?.game is not [var record, ..])
        {
            UIManager.Instance.HideLoading();
            Alarm(ReloadError("Reload game data error (Network)"));
            return;
        }
        MapData.UpdateServerGameData(Level.gid, res);
        // The next save compares its stored boards with this count.
        Level.receivedServerMapCount = record.map_count;
        NetRequestLoadMapData.Request(Level.gid, RecvReloadCurrentMapData);
    }

    public void RecvReloadCurrentMapData(ResPacketLoadMapData? res)
    {
        UIManager.Instance.HideLoading();
        if (res?.map is not [_, ..])
        {
            Alarm(ReloadError("Reload map data error (Network)"));
            return;
        }
        MapData.UpdateServerMapData(Level.gid, res);
        Manager.NoteSaved();
        // Rebuilds the open level's entry alone, as its mark may have changed with the save.
        DropDownLevel.Options =
            [.. DropDownLevel.Options.Select((entry, index) => index == DropDownLevel.Value ? LevelEntry(Level.gid) : entry)];
        Manager.SetMessageLog("MapData Saved");
    }

    // The level server reads back nothing when the disk has refused the tables, and the disk's reason tells far more than that.
    private static string ReloadError(string network) =>
        LocalDataManager.LevelTablesFailure is { } reason ? $"Level {Level.gid} cannot be saved.\n{reason}" : network;
}

using brimvale.qz.maptool;

namespace FudgeLine.Game;

// What the editor does to a level as a whole.
public sealed partial class MapData
{
    /// <summary>There are several boards in a mode that plays one, so a save keeps only the current board.</summary>
    public bool HasSpareBoards => SubMapCount > 1 && target is not (GoalTarget.Fudgeline or GoalTarget.Digging);

    /// <summary>Reads a level for the editor. A number without a record gives a new level of that number.</summary>
    public static MapData OpenForEditing(int gid)
    {
        if (dicServerGameData.ContainsKey(gid))
            return new MapData(gid);

        var level = new MapData { gid = gid };
        level.MarkAsNew();
        return level;
    }

    /// <summary>Shows one level in the editor under the number of another. The tables stay as they are.</summary>
    public static void CopyAndPasteGameData(int toGid, int fromGid)
    {
        if (!dicArrayServerMapData.TryGetValue(fromGid, out var sourceBoards))
        {
            Log.Warning($"Level {fromGid} is not stored, so it cannot be pasted");
            return;
        }

        var keptLevel = dicServerGameData.GetValueOrDefault(toGid);
        var keptBoards = dicArrayServerMapData.GetValueOrDefault(toGid);

        // The editor only loads from the tables, so the copy stands in them for the length of one load.
        dicServerGameData[toGid] = new PacketGameLevelData(new MapData(fromGid)) { gid = toGid };
        dicArrayServerMapData[toGid] = Array.ConvertAll(sourceBoards, board => CopyToLevel(board, toGid));
        if (MapToolManager.IsEditing)
            MapToolManager.Instance.topMenu.ChangeLevel(main.gid);
        else
            main = OpenForEditing(main.gid);
        PutBack(dicServerGameData, toGid, keptLevel);
        PutBack(dicArrayServerMapData, toGid, keptBoards);

        main.isNewLevel = keptLevel is null;
        main.receivedServerMapCount = keptLevel?.map_count ?? 0;
        foreach (var board in main.listBoardData.Skip(main.receivedServerMapCount))
            board.isNewMap = true;
    }

    public void AddNewSubMap() => listBoardData.Add(new MapBoardData { isNewMap = true });

    /// <summary>Removes a board, unless it is the only one.</summary>
    public void RemoveSubMap(int subMapIndex)
    {
        if (SubMapCount <= 1 || subMapIndex < 0 || subMapIndex >= SubMapCount)
            return;

        listBoardData.RemoveAt(subMapIndex);
        currentBoardDataIndex = currentLineDataIndex = 0;
    }

    /// <summary>Drops every board but the current one.</summary>
    public void SetCurrentOneMap()
    {
        var current = CurrentMapBoardData;
        listBoardData.RemoveAll(board => board != current);
    }

    /// <summary>Makes a level that has just been <see cref="Reset"/> playable: a goal, and generators along the top.</summary>
    public void MapToolReset()
    {
        (collectBlocks[0].blockType, collectBlocks[0].count) = ("O2.1", 555);
        for (var x = 0; x < MaxWidth; x++)
            CurrentMapBoardData.AddGeneratorDropList(new BoardPosition(x, MaxHeight - 1));
    }

    public string GetDefaultBoardData() => "R/N1/N12/N12:42/P";

    private static PacketGameMapData? CopyToLevel(PacketGameMapData? board, int gid)
    {
        var copy = board?.Clone();
        copy?.gid = gid;
        return copy;
    }

    private static void PutBack<T>(Dictionary<int, T> table, int gid, T? kept) where T : class
    {
        if (kept is null)
            table.Remove(gid);
        else
            table[gid] = kept;
    }

    private void MarkAsNew()
    {
        isNewLevel = true;
        CurrentMapBoardData.isNewMap = true;
    }
}

using brimvale.qz.maptool;

namespace FudgeLine.Game;

// From a level's record to the level, and back.
public sealed partial class MapData
{
    /// <summary>Reads a level from the tables. A number without a record gives the blank level.</summary>
    public MapData(int newGid) : this()
    {
        if (LevelCount == 0)
            MarkAsNew();
        if (dicServerGameData.TryGetValue(newGid, out var record))
            Read(record, dicArrayServerMapData.GetValueOrDefault(newGid));
    }

    /// <summary>A separate level with all of this one that its records can hold.</summary>
    public MapData CopyAsSaved()
    {
        var copy = new MapData();
        copy.Read(new PacketGameLevelData(this), SavedBoards());
        return copy;
    }

    /// <summary>The records that a save of this level writes, as one text: two levels that give the same one are stored alike.</summary>
    public string SavedRecords() => GameJson.Write(new PacketGameLevelData(this)) + "\n" + GameJson.Write(SavedBoards());

    public string GetCollectJsonFormat() =>
        string.Join(',', collectBlocks.Select(goal => goal.GetJsonFormat()).Where(text => text != ""));

    public string GetParamJsonFormat()
    {
        // Stored records have this comma even when nothing follows it.
        var reducing = reducingMoveCount > 0 ? $"ReducingMoveCount:{reducingMoveCount}," : "";
        return reducing + target switch
        {
            _ when BringsPiecesDown(target) =>
                $"KeepShow:{RecordText.Text(keepShowBringDownObjectCount)},Prob:{RecordText.Join('/', dropBringDownProb)}",
            GoalTarget.RescueVS => $"ThrowProb:{RecordText.Join('/', bossThrowObsProbs)}",
            GoalTarget.Digging => $"Direction:{RecordText.Text(diggingScrollDirection)}",
            _ => "",
        };
    }

    private static bool TryReadValue(string item, string key, out string value)
    {
        value = "";
        if (!item.StartsWith(key, StringComparison.Ordinal))
            return false;
        if (item == key)
        {
            RecordText.Skip(item);
            return false;
        }

        value = item[(key.Length + 1)..];
        return true;
    }

    private PacketGameMapData[] SavedBoards()
    {
        var boards = HasSpareBoards ? [CurrentMapBoardData] : listBoardData;
        return [.. boards.Select((board, i) => new PacketGameMapData(gid, i + 1, target, board))];
    }

    private void Read(PacketGameLevelData record, PacketGameMapData?[]? boards)
    {
        receivedServerMapCount = record.map_count;
        gid = record.gid;
        target = (GoalTarget)record.game_mode;
        moveCount = orgMoveCount = record.move_count;
        scorePoint = [record.star_point_1, record.star_point_2, record.star_point_3];
        bonusOpenConditionStarCount = record.res_star;
        bonusOpenConditionLevel = record.res_level;
        ReadGoals(record.collect_data);

        listBoardData.Clear();
        if (boards == null && MapToolManager.IsEditing)
        {
            ReportLostBoards();
            return;
        }

        // Play goes on with a blank board, and the level keeps the rest of its record, as it would with boards that read as none.
        if (boards == null)
            Log.Error($"Level {gid} has no boards in the board table");
        listBoardData.AddRange((boards ?? []).OfType<PacketGameMapData>().Select(board => new MapBoardData(board)));
        foreach (var item in RecordText.Items(record.map_mode))
            ReadModeParameter(item);
    }

    private void ReportLostBoards()
    {
        PopupManager.Instance.OpenCommonPopup(PopupType.PopupCommonAlarm, "Error", "Sorry, Map board data is lost");

        // It is this level that starts afresh, not the one that the editor is leaving.
        main = this;
        MapToolManager.Instance.MapDataReset();
    }

    private void ReadGoals(string? field)
    {
        foreach (var (goal, item) in collectBlocks.Zip(RecordText.Limit(RecordText.Items(field), MaxCollect)))
        {
            if (item.Split(':') is [var code, var count])
                (goal.blockType, goal.count) = (code, RecordText.Int(count));
        }
    }

    private void ReadModeParameter(string item)
    {
        if (TryReadValue(item, "ReducingMoveCount", out var value))
            reducingMoveCount = RecordText.Int(value);
        else if (BringsPiecesDown(target) && TryReadValue(item, "KeepShow", out value))
            keepShowBringDownObjectCount = RecordText.Int(value);
        else if (BringsPiecesDown(target) && TryReadValue(item, "Prob", out value))
            RecordText.ReadWeights(value.Split('/'), dropBringDownProb);
        else if (target == GoalTarget.RescueVS && TryReadValue(item, "ThrowProb", out value))
            RecordText.ReadWeights(value.Split('/'), bossThrowObsProbs);
        else if (target == GoalTarget.Digging && TryReadValue(item, "Direction", out value))
            diggingScrollDirection = RecordText.Int(value);
    }
}

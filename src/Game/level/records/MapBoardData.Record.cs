/*
 * Builds a board from its stored record and formats its parts for saving again. The constructor
 * passes each field to its own reader, which fills the gates, cells, regions, weights, drop lists
 * and tutorial corners. Cells must be read before drop lists, since a list is only accepted for a
 * generator that a cell has registered. The format methods produce the text that these readers
 * take apart.
 */
using static FudgeLine.Game.RecordText;

namespace FudgeLine.Game;

// From a board's record to the board, and back.
public sealed partial class MapBoardData
{
    public MapBoardData(PacketGameMapData packetData)
    {
        ReadRoad(packetData.road);
        ReadCells(packetData.board_data);
        Array.ForEach(Items(packetData.moving), ReadMovingRegion);
        Array.ForEach(Items(packetData.rotation), ReadRotatingRegion);
        ReadWeights(Items(packetData.drop_block_prob), dropBlockProb);

        // The cells have said where the generators are; this only fills their lists.
        Array.ForEach(Items(packetData.drop), ReadDropList);
        // Parameters are separated by "/", because a parameter's value contains commas itself.
        Array.ForEach(Items(packetData.map_param, '/'), ReadMapParameter);
    }

    /// <summary>
    /// Gates at 1,0 and 5,8 give "10:58".
    /// </summary>
    public string GetRoadJsonFormat() => $"{Digits(gateEnterX, gateEnterY)}:{Digits(gateExitX, gateExitY)}";

    public string GetDropBlockProbJsonFormat() => Join(',', dropBlockProb);

    public string GetMovingJsonFormat() => string.Join(',', listMovingSlot.Select(region => region.GetJsonFormat()));

    public string GetRotaitonJsonFormat() => string.Join(',', listRotationSlot.Select(region => region.GetJsonFormat()));

    public string GetMapParamJsonFormat()
    {
        int[] corners = [tutorial1X, tutorial1Y, tutorial2X, tutorial2Y];
        // The corners are stored together or not at all: one unset value leaves the whole
        // parameter out.
        return corners.Contains(Unset) ? "" : $"Tutorial:{Join(',', corners)}";
    }

    /// <summary>Leaves out a list under a special generator: its cell is stored as "GS" alone.</summary>
    public string GetGeneratorDropJsonFormat() => string.Join(',', dicGeneratorDropBlock
        .Where(generator => !dicGeneratorSpecialDropBlock.ContainsKey(generator.Key))
        .Select(generator => generator.Value.GetJsonFormat())
        .Where(text => text != ""));

    public string GetGeneratorSpecialDropJsonFormat() =>
        string.Join(',', dicGeneratorSpecialDropBlock.Values.Select(list => list.GetJsonFormat()));

    private void ReadRoad(string? field)
    {
        switch (Items(field, ':'))
        {
            case [var enter, var exit, ..]:
                // A missing gate is stored as "-1-1", which its length gives away.
                if (enter.Length == 2)
                    (gateEnterX, gateEnterY) = Cell(enter[0], enter[1]);
                if (exit.Length == 2)
                    (gateExitX, gateExitY) = Cell(exit[0], exit[1]);
                break;
            // One part without a partner cannot give both gates, so it is skipped. An empty field
            // matches neither case.
            case [var item]:
                Skip(item);
                break;
        }
    }

    private void ReadMovingRegion(string item)
    {
        // The pattern fixes the length at seven: "0040:43" gives 0,0 then 4,0 with width 4 and
        // height 3.
        if (item is [var sx, var sy, var tx, var ty, ':', var w, var h])
            listMovingSlot.Add(new MapDataMovingSlot(Digit(sx), Digit(sy), Digit(tx), Digit(ty), Digit(w), Digit(h)));
        else
            Skip(item);
    }

    private void ReadRotatingRegion(string item)
    {
        // "23:3C" is position 2,3 with size 3, clockwise. An even size sets isGrid, and any last
        // letter but "C" means not clockwise.
        if (item is [var x, var y, ':', var size, var sense])
            listRotationSlot.Add(new(isGrid: Digit(size) % 2 == 0, Digit(x), Digit(y), Digit(size), isClockwork: sense == 'C'));
        else
            Skip(item);
    }

    private void ReadDropList(string item)
    {
        // The "GS|" cases must come first, or the last pattern would take "G" and "S" as
        // coordinates.
        switch (item)
        {
            case ['G', 'S', '|', var x, var y, _, .. var entries]:
                // "GS|34=N1-50" hands "N1-50" to the generator at 3,4. Where the cells registered
                // none, the list is ignored.
                dicGeneratorSpecialDropBlock.GetValueOrDefault(Cell(x, y))?.Read(entries);
                break;
            case ['G', 'S', '|', _, ..]:
                Skip(item);
                break;
            case [var x, var y, _, .. { Length: > 0 } entries]:
                dicGeneratorDropBlock.GetValueOrDefault(Cell(x, y))?.Read(entries);
                break;
        }
    }

    private void ReadMapParameter(string item)
    {
        // The key need only begin with "Tutorial", but the value must have exactly four numbers.
        // Anything else is passed over, leaving the corners unchanged.
        if (item.Split(':') is [var key, var value] && key.StartsWith("Tutorial", StringComparison.Ordinal)
            && value.Split(',') is [var x1, var y1, var x2, var y2])
        {
            (tutorial1X, tutorial1Y, tutorial2X, tutorial2Y) = (Int(x1), Int(y1), Int(x2), Int(y2));
        }
    }
}

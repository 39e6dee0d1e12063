namespace FudgeLine.Game;

// Links the cells of each rail, with a pair of portals wherever it jumps.
public sealed partial class BoardManager
{
    /// <summary>By rail picture: the turn of a portal by which the rail leaves the cell, and of one by which it arrives.</summary>
    private static readonly (int Entry, int Exit)[] PortalTurns =
    [
        (0, 0),
        (270, 90), (90, 270), (180, 0), (0, 180),
        (270, 180), (180, 90), (90, 0), (0, 270),
        (180, 270), (270, 0), (0, 90), (90, 180),
        (270, 90), (90, 270), (180, 0), (0, 180),
    ];

    private void SetRailSlot()
    {
        listRailStartSlot.Clear();
        var seen = new HashSet<Slot>();
        var portalColor = Rng.Looks.Range(0, MapData.MaxBlockColor);
        foreach (var start in Cells.Where(slot => boardData.rail[slot.x, slot.y] && !seen.Contains(slot)))
        {
            listRailStartSlot.Add(start);
            var slot = start;
            while (slot != null && boardData.dicRailNextPosition.TryGetValue(new(slot.x, slot.y), out var to) && seen.Add(slot))
            {
                slot.isRailRoad = true;
                slot.railNextSlot = GetSlot(to.x, to.y);
                if (slot.railNextSlot is { } next && (Math.Abs(next.x - slot.x) > 1 || Math.Abs(next.y - slot.y) > 1))
                    PlacePortals(slot, next, portalColor++);
                slot = slot.railNextSlot;
            }
        }
    }

    private void PlacePortals(Slot entry, Slot exit, int color)
    {
        var template = "EffPotal" + chipTypesSimple[color % chipTypesSimple.Length];
        entry.Attach(template, turn: TurnsOn(entry).Entry);
        exit.Attach(template, turn: TurnsOn(exit).Exit);

        (int Entry, int Exit) TurnsOn(Slot slot) => PortalTurns.ElementAtOrDefault(boardData.railImage[slot.x, slot.y]);
    }
}

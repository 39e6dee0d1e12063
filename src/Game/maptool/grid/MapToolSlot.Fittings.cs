/*
 * Shows and removes the layers laid on one cell, each held in a field that is null while there is
 * none. Floors are shown outright, whereas rails, tunnels, ribbons, knots, yarn, buttons and walls
 * go through Toggle, so calling a setter again can take its layer away. Some layers depend on
 * others: the next position shows only on a rail, a knot needs a straight ribbon and a button
 * needs yarn.
 */
namespace brimvale.qz.maptool;

// Floors, rails, threads, walls and figures. An operation with a result tells whether its layer shows afterwards.
public sealed partial class MapToolSlot
{
    public bool isRail { get; private set; }
    /// <summary>
    /// Minus one stands for no next cell, since 0 is a valid coordinate.
    /// </summary>
    public int railNextX { get; private set; } = -1;
    public int railNextY { get; private set; } = -1;

    public void SetRockCandyTile(int level)
    {
        if (!IsNull)
            ShowFloor($"B{level}", ref objBackTile);
    }

    public void RemoveRockCandyTile() => Remove(ref objBackTile);

    public void SetJellyTile() => ShowFloor("J", ref objJellyTile);

    public void RemoveJellyTile() => Remove(ref objJellyTile);

    public void SetMilkTile() => ShowFloor("MK", ref objMilkTile);

    public void RemoveMilkTile() => Remove(ref objMilkTile);

    public bool SetRailInfo()
    {
        // The false result also keeps DrawFloors from setting a next position here.
        if (IsNull)
            return false;
        (isRail, railNextX, railNextY) = (Toggle("Rail", ref objRailInfo), -1, -1);
        objRailInfo?.Owner.Active = objRailImage == null;
        // The picture and the next position belong to the rail, so they go with it.
        if (!isRail)
        {
            Remove(ref objRailImage);
            Remove(ref objRailNextPosition);
        }
        return isRail;
    }

    /// <summary>The rail's picture takes the place of its plain mark.</summary>
    public bool SetRailImage(string key)
    {
        var shown = Toggle(key, ref objRailImage);
        objRailInfo?.Owner.Active = !shown;
        return shown;
    }

    public void SetNextRail(int x, int y)
    {
        (railNextX, railNextY) = (x, y);
        // The coordinates are stored even without a rail; only the label needs one.
        if (!isRail)
            return;
        objRailNextPosition ??= manager.PrefabRailNextText.Make(objParent).Require<Label>();
        objRailNextPosition.Text = $"({x},{y})";
        ResetSibling();
    }

    public bool SetTunnel(string key) => Toggle(key, ref objTunnel);

    public void RemoveTunnel() => Remove(ref objTunnel);

    public bool SetRibbon(string key) => Toggle(key, ref objRibbon);

    public void RemoveRibbon() => Remove(ref objRibbon);

    /// <summary>The ribbon's shape, such as "H" or "TL", with which the name of its picture ends.</summary>
    public string? GetRibbonName() => objRibbon?.Picture?.Name.Split('-')[^1].ToUpperInvariant();

    /// <summary>
    /// Only a straight ribbon takes a knot: a picture name that ends in "-h" gives "H" and passes,
    /// while "-tl" gives "TL" and does not. Without a ribbon the name is null, which fails too.
    /// </summary>
    public bool SetKnot(string key) => Toggle(key, ref objKnot, allowed: GetRibbonName() is "H" or "V");

    public void RemoveKnot() => Remove(ref objKnot);

    public bool SetYarn(string key) => Toggle(key, ref objYarn);

    public void RemoveYarn() => Remove(ref objYarn);

    public bool SetClothButton(string key) => Toggle(key, ref objClothButton, allowed: objYarn != null);

    public void RemoveClothButton() => Remove(ref objClothButton);

    /// <summary>Toggles the wall above the cell, or the one to its right.</summary>
    public bool SetWall(bool horizontal)
    {
        // A reference to the field itself, so what Toggle assigns lands in the field and the
        // position below is set on the new wall.
        ref var wall = ref horizontal ? ref objWallH : ref objWallV;
        var shown = Toggle(horizontal ? "WH" : "WV", ref wall);
        // Puts the wall on the cell's edge, half a cell from its anchor: with a size of 40, at (0,
        // 20) or (20, 0). Nothing happens if the toggle took the wall away.
        wall?.Box.AnchoredPosition = (horizontal ? Vector2.UnitY : Vector2.UnitX) * Size / 2;
        return shown;
    }

    public void RemoveWall(bool horizontal) => Remove(ref horizontal ? ref objWallH : ref objWallV);

    /// <summary>Shows a figure whose top-left cell this is.</summary>
    public void SetRescueGingerMan(string key)
    {
        // An unknown key leaves the figure that already shows.
        if (!manager.dicPrefabRescueGingerMan.TryGetValue(key, out var template))
            return;
        RemoveRescueGingerMan();
        objRescueGingerMan = template.Make(manager.ObjParentRescueGingerMan);
        // The figure hangs under a parent of its own and not under the cell, so it has to be moved
        // to the cell's place.
        objRescueGingerMan.Position = objParent.Position;
    }

    public void RemoveRescueGingerMan()
    {
        objRescueGingerMan?.DestroyNow();
        objRescueGingerMan = null;
    }
}

/*
 * Hides the palettes when the menu is created, then opens the first tab when it starts.
 */
namespace brimvale.qz.maptool;

/// <summary>The side menu: a row of tabs, each with its page.</summary>
public sealed class MapToolMainMenu : Component
{
    public Toggle firstOnTabMenu = null!;

    public enum MenuType
    {
        Drop,
        Slot,
        Direction,
        Block,
        Obstacle,
        Mode,
        Collect,
    }

    public MenuType CurrentMenuType { get; set; }

    protected override void OnCreate()
    {
        // The lists opened from a palette are palettes themselves, so they are closed here too.
        foreach (var palette in Owner.GetAllInChildren<MapToolSelectObject>(includeInactive: true))
            palette.Owner.Active = false;
    }

    protected override void OnStart() => firstOnTabMenu.Value = true;
}

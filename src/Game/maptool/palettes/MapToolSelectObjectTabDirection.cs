/*
 * Selects the flow tools and opens the list or generator menu that belongs to the clicked entry. A
 * click toggles that list, whereas enabling the palette sets the lists from the manager's selected
 * key. A changed arrow lock replays the click on its arrow if that arrow is selected.
 */
namespace brimvale.qz.maptool;

/// <summary>The tools of the flow: generators, arrows, gates, rails, tunnels and threads.</summary>
public sealed class MapToolSelectObjectTabDirection : MapToolSelectObject
{
    public MapToolGeneratorMenu generatorMenu = null!;
    public MapToolGeneratorSpecialMenu generatorSpecialMenu = null!;
    public SceneObject ObjListRail = null!, ObjListTunnel = null!, ObjListRibbon = null!, ObjListYarn = null!;

    /// <summary>The arrow entries.</summary>
    public SceneObject[] ImageDropIcons = [];

    /// <summary>
    /// The keys must equal the names of the palette entries, since both are compared as text.
    /// </summary>
    private (string Key, SceneObject List)[] Lists =>
    [
        ("G", generatorMenu.Owner), ("GS", generatorSpecialMenu.Owner),
        ("ImgRail", ObjListRail), ("ImgTunnel", ObjListTunnel), ("ImgRibbon", ObjListRibbon), ("ImgYarn", ObjListYarn),
    ];

    public override void SelectItem(SceneObject item)
    {
        base.SelectItem(item);
        ToggleList(item.Name, Lists);
    }

    /// <summary>The selected arrow gains or loses its lock at once.</summary>
    public void OnValueChangedDropLock(int index)
    {
        if (selectedItem == ImageDropIcons[index])
            OnPointerClick(ImageDropIcons[index]);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Manager.SelectedSpriteKey == "")
            return;
        // Compared and not toggled, so that coming back to the tab cannot close the list of the
        // tool in hand.
        foreach (var (key, list) in Lists)
            list.Active = key == Manager.SelectedSpriteKey;
    }
}

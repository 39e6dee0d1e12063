namespace brimvale.qz.maptool;

/// <summary>A palette: buttons that are named by the tools they select, and a frame round the one clicked last.</summary>
public class MapToolSelectObject : Component
{
    public SceneObject layoutGroup = null!, ObjSelectedObject = null!;
    public MapToolMainMenu.MenuType menuType;

    public SceneObject? selectedItem { get; private set; }

    protected static MapToolManager Manager => MapToolManager.Instance;

    public void OnPointerClick(SceneObject item)
    {
        selectedItem = item;
        ObjSelectedObject.SetParent(item, keepWorldPlace: false);
        ObjSelectedObject.Active = true;
        SelectItem(item);
    }

    public virtual void SelectItem(SceneObject item) => Manager.OnSelectItem(menuType, item);

    /// <summary>Opens or closes the list that belongs to the key, and closes the others.</summary>
    protected static void ToggleList(string key, params ReadOnlySpan<(string Key, SceneObject List)> lists)
    {
        foreach (var (opener, list) in lists)
            list.Active = opener == key && !list.Active;
    }

    protected override void OnStart()
    {
        foreach (var entry in layoutGroup.GetAllInChildren<Button>(includeInactive: true))
            entry.Clicked += () => OnPointerClick(entry.Owner);
    }

    protected override void OnEnable() => ObjSelectedObject.Active = selectedItem?.Name == Manager.SelectedSpriteKey;

    // A change of level puts the tool down.
    protected override void LateStep()
    {
        if (Manager.SelectedSpriteKey == "")
            ObjSelectedObject.Active = false;
    }
}

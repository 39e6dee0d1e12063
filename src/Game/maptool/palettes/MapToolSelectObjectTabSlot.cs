/*
 * Shows the rotation panel, the moving panel or neither, depending on the tool picked. SelectItem
 * tells the manager first, then turns the entry into a SubMenuType from which SetSubMenu switches
 * both panels.
 */
namespace brimvale.qz.maptool;

/// <summary>The tools that shape the board: holes, floors and regions.</summary>
public sealed class MapToolSelectObjectTabSlot : MapToolSelectObject
{
    public SceneObject ObjSubMenuItemRotation = null!, ObjSubMenuItemMoving = null!;
    public SceneObject ObjSubMenuPanelRotation = null!, ObjSubMenuPanelMoving = null!;

    public enum SubMenuType
    {
        None,
        Rotation,
        Moving,
    }

    public SubMenuType CurrentSubMenuType { get; private set; }

    public override void SelectItem(SceneObject item)
    {
        base.SelectItem(item);
        // These two entries are recognised by object and not by name; other tools give None, which
        // closes both panels.
        SetSubMenu(item == ObjSubMenuItemRotation ? SubMenuType.Rotation
            : item == ObjSubMenuItemMoving ? SubMenuType.Moving
            : SubMenuType.None);
    }

    public void SetSubMenu(SubMenuType type)
    {
        CurrentSubMenuType = type;
        ObjSubMenuPanelRotation.Active = type == SubMenuType.Rotation;
        ObjSubMenuPanelMoving.Active = type == SubMenuType.Moving;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The type is remembered while the palette is disabled, so the layer returns with it.
        if (CurrentSubMenuType == SubMenuType.Rotation)
            Manager.ToggleShowRotationLayer(true);
    }
}

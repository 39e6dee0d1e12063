using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The level editor's controller. Every edit goes to <see cref="MapData.main"/> at once; the grid is only its picture.</summary>
public sealed partial class MapToolManager : MonoSingleton<MapToolManager>
{
    public const int BOARD_MAX_ROW = MapData.MaxHeight;
    public const int BOARD_MAX_COL = MapData.MaxWidth;

    private const float MessageSeconds = 4;

    /// <summary>The picture of each tool key and level code. A key that is missing here cannot be selected.</summary>
    public readonly Dictionary<string, Picture> dicSpriteBlockList = [];
    public readonly Dictionary<string, Template> dicPrefabRescueGingerMan = [];

    /// <summary>Row by row from the bottom left.</summary>
    public readonly MapToolSlot[] SlotsInfo = new MapToolSlot[BOARD_MAX_ROW * BOARD_MAX_COL];

    public SceneObject BoardParent = null!, ObjParentRescueGingerMan = null!, ObjGroupLayerMenu = null!, ObjSelectedItemInfo = null!;
    public Image ImageSelectedItemInfo = null!;
    public Label TextMessageLog = null!;
    public Template PrefabGeneratorIndex = null!, PrefabNumberChocolateIndex = null!, PrefabRailNextText = null!;

    /// <summary>By <see cref="DropDirection"/>.</summary>
    public Picture[] SpriteDropDirection = [];

    public MapToolTopMenu topMenu = null!;
    public MapToolOptionMenu optionMenu = null!;
    public MapToolMainMenuCollect mainMenuCollect = null!;
    public MapToolMainMenuDrop mainMenuDrop = null!;
    public MapToolMainMenuMode mainMenuMode = null!;
    public MapToolSelectObjectObstacle obsMenu = null!;

    private static MapToolManager? opened;

    private SceneObject? objCurrentMainMenuTab;
    private Color tweenMessageColor = Color.White;
    private float tweenMessageTime = -1;

    /// <summary>Raised with the key of a tool that has just been selected.</summary>
    public event Action<string>? ToolSelected;

    /// <summary>While set, no analytics are sent.</summary>
    public static bool IsMapTool { get; set; }

    /// <summary>The editor is the scene that shows.</summary>
    public static bool IsEditing => opened is { IsRunning: true };

    public MapToolMainMenu.MenuType SelectedMenuType { get; private set; }

    /// <summary>The selected tool; empty when there is none.</summary>
    public string SelectedSpriteKey { get; set; } = "";

    private static MapBoardData Board => MapData.main.CurrentMapBoardData;

    public MapToolSlot SlotAt(int x, int y) => SlotsInfo[y * BOARD_MAX_COL + x];

    public Picture? GetBlockSprite(string key) => dicSpriteBlockList.TryGetValue(key, out var picture) ? picture : (Picture?)null;

    public Picture? GetBlockSprite(ChipType chipType, int chipID) => GetBlockSprite(MapData.GetChipJsonFormat(chipType, chipID));

    public Picture? GetBlockSprite(IBlockType blockType) => GetBlockSprite(MapData.GetBlockJsonFormat(blockType));

    public void OnSelectItem(MapToolMainMenu.MenuType menuType, string key)
    {
        var picture = GetBlockSprite(key);
        (SelectedMenuType, SelectedSpriteKey) = (menuType, picture == null ? "" : key);
        ObjSelectedItemInfo.Active = picture != null;
        (ImageSelectedItemInfo.Picture, ImageSelectedItemInfo.Color) = (picture, Color.White);
        if (picture != null)
            ToolSelected?.Invoke(key);
    }

    /// <summary>Selects the tool that a palette entry is named after.</summary>
    public void OnSelectItem(MapToolMainMenu.MenuType menuType, SceneObject item)
    {
        OnSelectItem(menuType, item.Name);
        if (menuType == MapToolMainMenu.MenuType.Direction && item.Parent?.Get<MapToolGroupDirection>() is { DropLock.Value: true })
        {
            ImageSelectedItemInfo.Color = Color.Red;
            SelectedSpriteKey += "L";
        }
    }

    public void OnSelectMainMenuTab(SceneObject panel)
    {
        if (panel == objCurrentMainMenuTab)
            return;
        objCurrentMainMenuTab?.Active = false;
        (objCurrentMainMenuTab = panel).Active = true;
    }

    /// <summary>Shows a line that fades away.</summary>
    public void SetMessageLog(string text) =>
        (TextMessageLog.Text, tweenMessageColor, tweenMessageTime) = (text, Color.White, MessageSeconds);

    public void ToggleShowDirectionLayer(bool show) => Array.ForEach(SlotsInfo, cell => cell.SetActiveDirectionLayer(show));

    public void ToggleShowRescueBearLayer(bool show) => ObjParentRescueGingerMan.Active = show;

    internal static void ResetStatics() => (IsMapTool, opened) = (false, null);

    protected override void OnStart()
    {
        opened = topMenu.IsAlive() ? this : null;
        if (opened == this)
            World.Current.CloseGuard = HoldClose;
    }

    protected override void Step()
    {
        if (Input.LeftButton.Released || Input.RightButton.Released)
            prevInputDownSlot = null;
        if (tweenMessageTime < 0)
            return;
        tweenMessageTime -= Time.Delta;
        tweenMessageColor = tweenMessageColor.WithAlpha(Math.Clamp(tweenMessageTime / MessageSeconds, 0, 1));
        TextMessageLog.Color = tweenMessageColor;
    }
}

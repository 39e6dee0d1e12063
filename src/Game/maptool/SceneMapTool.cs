using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>The controller of the editor's scene.</summary>
public sealed class SceneMapTool : ToolScene
{
    protected override void OnCreate()
    {
        base.OnCreate();

        // The panels show a level before the tables have arrived.
        MapData.main = new MapData();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SceneControlManager.Instance.SetFirstMapToolSet(this);
        MapToolManager.Instance.topMenu.RefreshSaveAndPlayButtonInteractive();
        UIManager.Instance.HideLoading();
    }
}

using FudgeLine.Game;

namespace brimvale.qz.maptool;

/// <summary>A landscape scene that the application starts in, and that waits, as it was left, while levels are played.</summary>
public abstract class ToolScene : SceneClass
{
    public override IEnumerator<Wait> OnSceneShow()
    {
        SoundPlayer.Current.StopMusic();
        TakeScreen();
        return base.OnSceneShow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (DontDestroyAtSceneChange, MapToolManager.IsMapTool) = (true, true);
    }

    protected override void OnStart() => TakeScreen();

    private static void TakeScreen()
    {
        (Display.Size, Display.TargetFrameRate) = (Display.Landscape, GlobalSetting.FPS);
        UIManager.Instance.HideCoinCurrentMenuLayer();
    }
}

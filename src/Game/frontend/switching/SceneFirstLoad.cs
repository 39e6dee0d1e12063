namespace FudgeLine.Game;

/// <summary>The start-up scene, which leads straight to the lobby.</summary>
public sealed class SceneFirstLoad : SceneClass
{
    protected override void OnStart()
    {
        Display.TargetFrameRate = GlobalSetting.FPS;
        SceneControlManager.Instance.CurrentScene = this;
        SceneControlManager.Instance.CurrentSceneType = SceneType.FirstLoad;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        GameDataLoadManager.Instance.MoveToLobbyScene();
        GameDataLoadManager.Instance.StartLoadData();
    }
}

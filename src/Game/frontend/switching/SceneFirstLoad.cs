namespace FudgeLine.Game;

/// <summary>The start-up scene, which leads straight to the lobby.</summary>
public sealed class SceneFirstLoad : SceneClass
{
    protected override void OnStart()
    {
        Display.TargetFrameRate = GlobalSetting.FPS;

        // Until the lobby is there nothing moves, so the frames of the way in need not wait for their time: it shows sooner.
        Display.Hurries = true;
        SceneControlManager.Instance.CurrentScene = this;
        SceneControlManager.Instance.CurrentSceneType = SceneType.FirstLoad;
        UIManager.Instance.HideCoinCurrentMenuLayer();
        GameDataLoadManager.Instance.MoveToLobbyScene();
        GameDataLoadManager.Instance.StartLoadData();
    }
}

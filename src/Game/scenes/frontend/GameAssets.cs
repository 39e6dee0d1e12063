namespace FudgeLine.Game.Scenes;

/// <summary>The list of all scenes and resources that the rules load by name.</summary>
public static class GameAssets
{
    public static void AddAll()
    {
        Assets.Add(new Template("FirstLoad", root => root.Add<SceneFirstLoad>()));
        Assets.Add(LobbyScene.Template);
        Assets.Add(GamePoolScene.Template);
        Assets.Add(EditorScene.Template);
        Assets.Add(LevelTestScene.Template);
        Assets.Add(DownloadDialog.Template);
        PlayResources.Add();
        BoosterLooks.AddResources();
    }
}

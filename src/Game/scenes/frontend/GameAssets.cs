namespace FudgeLine.Game.Scenes;

/// <summary>The list of all scenes and resources that the rules load by name.</summary>
public static class GameAssets
{
    public static void AddAll()
    {
        Assets.Add(new Template("FirstLoad", root => root.Add<SceneFirstLoad>()));
        Assets.Add(LobbyScene.Template);
        Assets.Add(GamePoolScene.Template);
        PlayResources.Add();
        BoosterLooks.AddResources();
    }
}

namespace FudgeLine.Game.Scenes;

/// <summary>The scene that is never unloaded: the managers that last the whole run, and the way into the next scene.</summary>
public static class FirstScene
{
    public static Template Template(StartMode mode) => new("First", root =>
    {
        GameAssets.AddAll();
        AddDataManagers(root);
        ServiceObjects.Add(root);
        ShellLook.Add(root);

        // Last, so that it starts after the tables have loaded. It is a scene of its own, which the first switch takes away.
        Assets.Make(mode switch
        {
            StartMode.Editor => "MapTool",
            StartMode.LevelTest => "LevelTestTool",
            _ => "FirstLoad",
        }, root);
    });

    private static void AddDataManagers(SceneObject root)
    {
        var data = root.AddChild("Data");
        data.Add<PlayerDataManager>();
        data.Add<ServerDataTable>();
        data.Add<GameDataLoadManager>();
        data.Add<NetworkManager>();
        data.Add<IRVManager>();
        data.Add(new SaveLoadDataManager { DataController = data.Add<GameDataController>() });
        data.Add<GameConfigManager>();
        data.Add<ScoreManager>();
    }
}

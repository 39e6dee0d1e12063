namespace FudgeLine.Game;

/// <summary>The only way from one scene to another: it covers the screen, swaps the scenes and uncovers it, with input off.</summary>
public sealed class SceneControlManager : MonoSingleton<SceneControlManager>
{
    /// <summary>The scenes that can be shown without loading.</summary>
    private readonly Dictionary<SceneType, SceneClass> dicAllSceneClass = [];

    private bool isLoadGamePool;
    private UIDispatcher? MainEventSystem;

    public UISceneLoading? sceneChangeLoading { get; init; }

    public SceneClass? CurrentScene { get; set; }

    /// <summary>During a switch, the scene being left counts as current until the new one is there.</summary>
    public SceneType CurrentSceneType { get; set; } = SceneType.None;

    public SceneClass? OldScene { get; private set; }

    /// <summary>The scene left by the last switch. In a level, <see cref="SceneType.MapTool"/> means a test play.</summary>
    public SceneType OldSceneType { get; set; } = SceneType.None;

    public bool IsLoadingScene { get; private set; }

    /// <summary>The level's controller, while the game scene is current.</summary>
    public GameMain? CurrentLevel => CurrentSceneType == SceneType.Game && GameMain.main.IsAlive() ? GameMain.main : null;

    /// <summary>Begins a switch, unless that kind of scene is current. A clear colour stands for black.</summary>
    public void LoadScene(SceneType newSceneType, SceneChangeEffect sceneChangeEffect = SceneChangeEffect.Color, Color fadeColor = default)
    {
        if (newSceneType == CurrentSceneType)
            return;
        MainEventSystem = UIDispatcher.Current;
        MainEventSystem.Enabled = false;
        (OldScene, OldSceneType) = (CurrentScene, CurrentSceneType);
        Start(Switch(newSceneType, sceneChangeEffect, fadeColor == Color.Clear ? Color.Black : fadeColor));
    }

    /// <summary>Drops the current scene at once and counts the one before it as current, so that its kind can be loaded afresh.</summary>
    public void RemoveCurrentScene()
    {
        if (CurrentScene.IsAlive())
        {
            CurrentScene.OnSceneHideStart();
            CurrentScene.OnSceneHideEnd();
        }

        StopLevelRoutines();
        PutAway(CurrentScene, CurrentSceneType);
        (CurrentScene, CurrentSceneType) = (OldScene, OldSceneType);
    }

    public void SetFirstMapToolSet(SceneClass mapToolSceneClass) => SetFirstScene(mapToolSceneClass, SceneType.MapTool);

    /// <summary>For a start in one of the tools, whose scene is there without a switch.</summary>
    public void SetFirstScene(SceneClass scene, SceneType type)
    {
        dicAllSceneClass[type] = scene;
        (CurrentScene, CurrentSceneType) = (scene, type);
    }

    private IEnumerator<Wait> Switch(SceneType newSceneType, SceneChangeEffect effect, Color fadeColor)
    {
        IsLoadingScene = true;
        var fader = effect == SceneChangeEffect.None ? null : sceneChangeLoading;
        if (CurrentSceneType != SceneType.FirstLoad)
        {
            PopupManager.Instance.CloseAllPopup();
            yield return fader == null ? Wait.Frame : Cover(fader, newSceneType, effect, fadeColor);
            if (OldScene.IsAlive())
                OldScene.OnSceneHideStart();
        }

        LeaveOldScene();
        if (effect != SceneChangeEffect.None)
            yield return Wait.Frame;
        Device.Shell.ReleaseMemory();

        if (!TryShowCached(newSceneType))
            yield return Wait.For(Start(Load(newSceneType)));
        yield return Wait.Frame;

        if (CurrentScene.IsAlive())
        {
            dicAllSceneClass.TryAdd(newSceneType, CurrentScene);
            CurrentSceneType = newSceneType;
            if (TrySkipToFirstLevel())
                yield break;
            yield return Wait.For(Start(CurrentScene.OnSceneShow()));
        }

        fader?.FadeOut();
        while (fader?.CurFadeState == UISceneLoading.FadeState.FadeOut)
            yield return Wait.Frame;
        MainEventSystem?.Enabled = true;
        IsLoadingScene = false;
        Display.Hurries = false;
    }

    private Wait Cover(UISceneLoading fader, SceneType newSceneType, SceneChangeEffect effect, Color fadeColor)
    {
        Start(fader.FadeIn(newSceneType, effect, onEventFadeInEnd: null, fadeColor));
        return Wait.Until(() => fader.CurFadeState != UISceneLoading.FadeState.FadeIn);
    }

    private void LeaveOldScene()
    {
        StopLevelRoutines();
        if (!OldScene.IsAlive())
            return;
        OldScene.OnSceneHideEnd();
        PutAway(OldScene, OldSceneType);
        if (!OldScene.DontDestroyAtSceneChange)
            OldScene = null;
    }

    private void StopLevelRoutines()
    {
        if (CurrentSceneType == SceneType.Game)
            Scheduler.StopAll();
    }

    private void PutAway(SceneClass? scene, SceneType type)
    {
        if (scene.IsAlive() && scene.DontDestroyAtSceneChange)
        {
            scene.Owner.Active = false;
            return;
        }

        dicAllSceneClass.Remove(type);
        scene?.Owner.Destroy();
    }

    private bool TryShowCached(SceneType type)
    {
        if (!dicAllSceneClass.TryGetValue(type, out var cached))
            return false;
        (CurrentScene, CurrentSceneType) = (cached, type);
        if (cached.IsAlive())
            cached.Owner.Active = true;
        return true;
    }

    /// <summary>The new scene's controller makes itself current as it is created.</summary>
    private IEnumerator<Wait> Load(SceneType type)
    {
        if (type == SceneType.Lobby)
            SoundPlayer.Current.StopEffects();

        // The old scene is destroyed at the frame's end, and must not meet the new one.
        yield return Wait.Frame;
        if (type == SceneType.Game && !isLoadGamePool)
        {
            Assets.Make("GamePool");
            isLoadGamePool = true;
            yield return Wait.Frame;
        }

        if (type is SceneType.Title or SceneType.Lobby or SceneType.Game)
            Assets.Make(type.ToString());
    }

    /// <summary>A new player goes from a title scene straight into level 1. That second switch finishes this one's work.</summary>
    private bool TrySkipToFirstLevel()
    {
        if (OldSceneType != SceneType.Title || CurrentSceneType != SceneType.Lobby || PlayerDataManager.Instance.CurrentLevelNo != 1)
            return false;
        MapData.main = new MapData(1);
        GameMain.CompleteGameStart();
        LoadScene(SceneType.Game);
        return true;
    }
}

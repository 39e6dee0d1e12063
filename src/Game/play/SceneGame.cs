namespace FudgeLine.Game;

/// <summary>The controller of the game scene, which is made anew for each level.</summary>
public sealed class SceneGame : SceneClass
{
    private const float EditorPixelsPerMeter = 0.7f;

    private static readonly Vector2 EditorResolution = new(1900, 900);

    public required Template PrefabGamePlayingPool;
    public SceneObject? ObjPoolGamePlaying;
    public SceneObject? ObjPoolGameCharacterEffectRaduro;
    public SceneObject? ObjPoolGameCharacterEffectWitch;

    public override IEnumerator<Wait> OnSceneShow()
    {
        Display.TargetFrameRate = GlobalSetting.LOW_FPS;
        ObjPoolGamePlaying = PrefabGamePlayingPool.Make();
        if (GameMain.IsTestPlay)
        {
            GameMain.main.StartProto(MapData.main);
            if (Camera.Main?.Owner.Get<CameraResolution>() is { } view && view.Target == EditorResolution)
                view.SetPixelsPerMeter(EditorPixelsPerMeter);
        }
        else
        {
            GameMain.main.StartProto(MapData.main.gid);
        }

        yield return Wait.Frame;
    }

    public override void OnSceneHideStart()
    {
        BoardManager.main.RemoveBoard();
        if (Pools.IsEnablePoolGameEffect)
            Pools.PoolGameEffect.ReturnAll();
        if (Pools.IsEnablePoolGameBlocks)
            Pools.PoolGameBlocks.ReturnAll();
    }

    public override void OnSceneHideEnd()
    {
        ObjPoolGamePlaying?.Destroy();
        ObjPoolGameCharacterEffectRaduro?.Destroy();
        ObjPoolGameCharacterEffectWitch?.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The editor leaves the screen in landscape, and the display has to be laid out before the board is placed by it.
        Display.Size = Display.Portrait;
    }
}

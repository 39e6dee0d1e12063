/*
 * Keeps only the level items near the camera in the scene and moves the player's figure between
 * levels. OnEnable starts KeepFresh, which waits briefly, has the picture indexes filled, puts
 * camera and figure at the last unlocked level and then refreshes in a loop. dicLevelMap holds the
 * items now shown: ShowLevel adds to it, and RefreshLevelOnMap takes out the far ones and returns
 * them to levelsPool. A click arrives through WalkToAndChoose, which raises OnLevelClicked after
 * the walk. Levels count from 1 but MapPath from 0, hence the "level - 1".
 */
namespace com.Qov.MobileThird;

/// <summary>A scrolling map of levels along a path. Only those near the camera are in the scene.</summary>
public sealed class MapViewManager : SingletonMono<MapViewManager>
{
    private const float SetUpDelaySeconds = 0.15f;
    private const float RefreshSeconds = 0.25f;
    private const float ShownDistance = 12;
    private const float GotoButtonDistance = 5;
    private const float SecondsPerLevel = 0.15f;
    private const float LongestWalkSeconds = 0.45f;
    private const float StandingSeconds = 0.05f;

    public readonly Dictionary<int, LevelMapController> dicLevelMap = [];

    /// <summary>For each level, the index of its picture in <see cref="targetSprites"/>.</summary>
    public readonly Dictionary<int, int> dicIndexTarget = [];

    public Pool? levelsPool;

    /// <summary>The pool's template that carries a <see cref="LevelMapController"/>.</summary>
    public string levelMapPrefab = "";

    /// <summary>The places of the levels, from level 1.</summary>
    public Vector2[] MapPath = [];

    public MapCameraController? mapCameraController;
    public Button? btnGotoLastLevelUnlock;
    public SceneObject? characterMap;
    public int maxLevel = 1000;
    public Vector2 wayPointDistance = new(0, 0.25f);
    public ETypeStarMapLevel TypeStarMapLevel = ETypeStarMapLevel.Separated;
    public Picture[] targetSprites = [];
    public bool hasTargetSprite;
    public int levelIndexCharacter = 1;
    public float positionYCameraMap;

    public static event EventHandler<LevelReachedEventArgs>? OnLevelClicked;

    /// <summary>Asks a listener to fill <see cref="dicIndexTarget"/> for that many levels.</summary>
    public static event Action<int, Dictionary<int, int>>? OnLoadTargetLevel;

    private float CameraHeight => mapCameraController?.cameraMap.Position.Y ?? 0;

    /// <summary>
    /// A level needs a place in MapPath, so the path's length caps maxLevel and keeps the indexing
    /// by level within the array.
    /// </summary>
    public int TotalLevel() => Math.Min(maxLevel, MapPath.Length);

    public int GetLastUnlockedLevel()
    {
        var level = Math.Max(1, TotalLevel());
        // Searches down from the top, so the result is the highest level whose predecessor has
        // stars, even if there are gaps below it. Level 1 is never locked, which ends the loop.
        while (SmartMapViewUtils.IsLevelLocked(level))
            level--;
        SmartMapViewUtils.SetLastLevelUnlock(level);
        return level;
    }

    public int GetLastUnlockedLevelAndSetCamera()
    {
        var level = GetLastUnlockedLevel();
        // MapPath[level] is the place of the next level, because the array starts at 0; the last
        // level uses the end of the path. An empty path would throw here, and KeepFresh is started
        // only when there are levels.
        var ahead = level >= TotalLevel() ? MapPath[^1] : MapPath[level];
        mapCameraController?.SetPosition(new Vector2(0, Math.Max(0, ahead.Y)));
        return level;
    }

    public void RefreshLevelOnMap()
    {
        for (var level = 1; level <= TotalLevel(); level++)
        {
            // Distance counts only along the vertical axis. Taking a far item out of the
            // dictionary as it goes back to the pool keeps it from being returned twice.
            if (DistanceFromCamera(level) < ShownDistance)
                ShowLevel(level);
            else if (dicLevelMap.Remove(level, out var item))
                levelsPool?.Return(item.Owner);
        }

        btnGotoLastLevelUnlock?.Owner.Active = DistanceFromCamera(GetLastUnlockedLevel()) > GotoButtonDistance;
    }

    /// <summary>Walks the figure along the path to a level, and returns how long that takes.</summary>
    public float SetPositionCharacterMap(int level)
    {
        var (from, steps) = (levelIndexCharacter, level - levelIndexCharacter);
        if (steps == 0)
            return StandingSeconds;
        // Two levels take 0.30 seconds; five would take 0.75 and are cut to 0.45.
        var seconds = Math.Min(SecondsPerLevel * Math.Abs(steps), LongestWalkSeconds);
        // The tween uses the copied start, since levelIndexCharacter changes at once and not when
        // the walk ends. From 2 to 4, t = 0.25 gives 2.5, halfway between the places of levels 2
        // and 3.
        if (characterMap is { } figure)
            Tween.Run(figure, seconds, t => figure.Position = StandingPlace(from + steps * t));
        levelIndexCharacter = level;
        return seconds;
    }

    public void HandleBtnGotoLastLevelUnlock_Click() { }

    internal static void ResetStatics() => (OnLevelClicked, OnLoadTargetLevel) = (null, null);

    internal void WalkToAndChoose(LevelMapController item)
    {
        // The number is read before the walk, because a refresh meanwhile may return the item to
        // the pool and set it up for another level.
        var chosen = new LevelReachedEventArgs(item.Number);
        Tween.Pause(Owner, SetPositionCharacterMap(item.Number)).InRealTime().Then(() => OnLevelClicked?.Invoke(item, chosen));
    }

    protected override void OnCreate()
    {
        mapCameraController ??= Owner.Get<MapCameraController>();
        hasTargetSprite = targetSprites.Length > 0;
        btnGotoLastLevelUnlock?.Clicked += HandleBtnGotoLastLevelUnlock_Click;
    }

    protected override void OnEnable()
    {
        Log.Debug("MapViewManager OnEnable");
        positionYCameraMap = CameraHeight;
        if (TotalLevel() > 0)
            Start(KeepFresh());
    }

    /// <summary>
    /// Ends the endless loop of KeepFresh, so that enabling the map again does not leave two
    /// running.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> KeepFresh()
    {
        yield return Wait.Seconds(SetUpDelaySeconds);
        // The indexes are asked for only while the dictionary is empty, so they survive the map
        // being disabled and enabled.
        if (hasTargetSprite && dicIndexTarget.Count == 0)
            OnLoadTargetLevel?.Invoke(TotalLevel(), dicIndexTarget);
        levelIndexCharacter = GetLastUnlockedLevelAndSetCamera();
        characterMap?.Position = StandingPlace(levelIndexCharacter);
        positionYCameraMap = CameraHeight;
        while (true)
        {
            RefreshLevelOnMap();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void ShowLevel(int level)
    {
        var (stars, locked) = (SmartMapViewUtils.GetStarsLevel(level), SmartMapViewUtils.IsLevelLocked(level));
        if (dicLevelMap.TryGetValue(level, out var shown))
        {
            shown.UpdateState(stars, locked);
        }
        else if (levelsPool?.Spawn(levelMapPrefab).Get<LevelMapController>() is { } item)
        {
            // A level without an index gets null, and Setup then leaves the item's picture alone.
            var target = hasTargetSprite && dicIndexTarget.TryGetValue(level, out var index) ? targetSprites[index] : (Picture?)null;
            item.Setup(MapPath[level - 1], level, target, stars, locked);
            dicLevelMap[level] = item;
        }
    }

    private float DistanceFromCamera(int level) => Math.Abs(MapPath[level - 1].Y - CameraHeight);

    /// <summary>Where the figure stands at a level, or between two.</summary>
    private Vector2 StandingPlace(float level) =>
        Vector2.Lerp(MapPath[(int)level - 1], MapPath[(int)MathF.Ceiling(level) - 1], level % 1) + wayPointDistance;
}

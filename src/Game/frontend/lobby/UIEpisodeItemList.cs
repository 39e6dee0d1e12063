/*
 * Runs one lobby row as a small state machine: Close, Opening, Open, Closing and back to Close.
 * SetData gives the row its episode, from which the level range and the lock follow. OnPressButton
 * starts Unfold or Fold, and the end of the resize tween settles the state. The level balls exist
 * only while the row is not closed: Unfold makes them and Fold destroys them.
 */
namespace FudgeLine.Game;

/// <summary>One row of the lobby, which opens into the balls of its twenty levels.</summary>
public sealed class UIEpisodeItemList : Component
{
    public const int LevelsPerRow = 20;
    public const float _heightRectPanel = 775;

    private const float TurnSeconds = 0.6f;
    private const float ResizeSeconds = 0.64f;
    private const float OpenMarkerAngle = -90;

    private readonly List<SceneObject> listObjLevelBalls = [];
    /// <summary>
    /// The closed size, taken in OnStart before any resize. Both tweens are built on it, so the row
    /// must have started before its first press.
    /// </summary>
    private Vector2 baseSizeDelta;

    public enum EpisodeItemTweenState
    {
        Opening,
        Closing,
        Open,
        Close,
    }

    public required Box RectPanel { get; init; }

    public required Label TextEpisodeNo { get; init; }

    public required Label TextLevelRange { get; init; }

    /// <summary>A lock, or an arrow that turns as the row opens.</summary>
    public required Image ImageEpisodeState { get; init; }

    public required SceneObject PosLevelBallParent { get; init; }

    public required Template PrefabLevelBall { get; init; }

    public required Picture SpriteStateLock { get; init; }

    public required Picture SpriteStateNormal { get; init; }

    public required Picture SpriteLevelBallCleared { get; init; }

    /// <summary>Lets the look follow each <see cref="SetData"/>.</summary>
    public Action<UIEpisodeItemList>? Filled { get; init; }

    /// <summary>From 1.</summary>
    public int EpisodeNo { get; private set; }

    public EpisodeItemTweenState tweenState { get; private set; } = EpisodeItemTweenState.Close;

    /// <summary>
    /// A row unlocks when the player reaches its first level. Episode 3 covers 41 to 60, so it is
    /// locked at level 40 and open from 41.
    /// </summary>
    public bool IsLocked => PlayerDataManager.Instance.CurrentLevelNo < FirstLevel;

    private int LastLevel => EpisodeNo * LevelsPerRow;

    private int FirstLevel => LastLevel - LevelsPerRow + 1;

    /// <summary>
    /// Can be called again on the same row, which renews the texts and the lock but leaves the
    /// size, the balls and tweenState alone.
    /// </summary>
    public void SetData(int episodeNo)
    {
        EpisodeNo = episodeNo;
        TextEpisodeNo.Text = $"Episode.{episodeNo}";
        TextLevelRange.Text = $"{FirstLevel}~{LastLevel} Levels";
        ImageEpisodeState.Picture = IsLocked ? SpriteStateLock : SpriteStateNormal;
        Filled?.Invoke(this);
    }

    public void OnPressButton(bool doNotTween = false)
    {
        // Ignoring presses during a tween keeps a second set of balls from being made and two
        // resizes from competing.
        if (IsLocked || tweenState is EpisodeItemTweenState.Opening or EpisodeItemTweenState.Closing)
            return;
        SoundSFX.Play(SFXIndex.ButtonClick);
        if (tweenState == EpisodeItemTweenState.Open)
            Fold();
        else
            Unfold(doNotTween);
    }

    protected override void OnStart() => baseSizeDelta = RectPanel.SizeDelta;

    private void Unfold(bool atOnce)
    {
        for (var level = FirstLevel; level <= LastLevel; level++)
        {
            var ball = PrefabLevelBall.Make(PosLevelBallParent);
            ball.Require<UILevelBallButtonEvent>().Setup(level, SpriteLevelBallCleared);
            listObjLevelBalls.Add(ball);
        }

        ImageEpisodeState.Owner.RotateTo(OpenMarkerAngle, TurnSeconds);
        // Set before the resize begins, because the tween's end sets Open. If Complete ran first,
        // this line would overwrite Open and the row would ignore every later press.
        tweenState = EpisodeItemTweenState.Opening;
        var growth = RectPanel.Resize(baseSizeDelta with { Y = _heightRectPanel }, ResizeSeconds)
            .Then(() => tweenState = EpisodeItemTweenState.Open);
        // Finishes only the growth, so the caller can measure the full height at once; the marker
        // still turns at its usual pace.
        if (atOnce)
            growth.Complete();
    }

    private void Fold()
    {
        tweenState = EpisodeItemTweenState.Closing;
        ImageEpisodeState.Owner.RotateTo(0, TurnSeconds);
        // The balls stay until the row has shrunk, so they remain in view while it closes. The
        // list is emptied too, since the next Unfold appends twenty new ones.
        RectPanel.Resize(baseSizeDelta, ResizeSeconds).Then(() =>
        {
            listObjLevelBalls.ForEach(ball => ball.Destroy());
            listObjLevelBalls.Clear();
            tweenState = EpisodeItemTweenState.Close;
        });
    }
}

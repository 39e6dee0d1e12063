/*
 * Gives the board its place between two anchors, and slides the score, goal, level and move blocks
 * in from hidden places. The first ShowUITween reaches InitUITween through the base class, which
 * notes where each block rests and moves it out; the tweens then bring the blocks back to the
 * noted places.
 */
namespace FudgeLine.Game;

/// <summary>The layout with the counters above the board and the boosters below it.</summary>
public sealed class InGameUIOrientationPortrait : InGameUIOrientationVariable
{
    private const float TabletAspect = 0.75f;
    private const float TabletTopInfoY = 253;
    private const float ScoreHiddenX = 580;
    private const float GoalsHiddenX = 500;
    private const float LevelHiddenX = 720;
    private const float MovesHiddenY = 510;
    private const float MovesDelay = 0.9f;

    public SceneObject? AnchorBoardPositionTop;
    public SceneObject? AnchorBoardPositionBottom;
    public SceneObject? PositionTopInfo;
    public Box? TweenValueScoreInfo;
    public Box? TweenValueCollectInfo;
    public Box? TweenValueMoveInfo;
    public Box? TweenValueLevelInfo;

    private float tweenValueScoreInfoStartX;
    private float tweenValueCollectInfoStartX;
    private float tweenValueMoveInfoStartY;
    private float tweenValueLevelInfoStartX;

    public override OrientationType orientationType => OrientationType.Portrait;

    /// <summary>
    /// The x comes from the top anchor and the y from halfway between both: anchors at y 400 and
    /// -200 give 100, before the change into the main camera's world. A missing anchor gives zero.
    /// </summary>
    public override Vector2 GetBoardPosition() => (AnchorBoardPositionTop, AnchorBoardPositionBottom) is ({ } top, { } bottom)
        ? SeenThrough(Camera.Main, top.Position with { Y = (top.Position.Y + bottom.Position.Y) / 2 })
        : Vector2.Zero;

    public override void InitUITween()
    {
        base.InitUITween();
        tweenValueScoreInfoStartX = MoveOut(TweenValueScoreInfo, ScoreHiddenX);
        tweenValueCollectInfoStartX = MoveOut(TweenValueCollectInfo, GoalsHiddenX);
        tweenValueLevelInfoStartX = MoveOut(TweenValueLevelInfo, LevelHiddenX);
        // The right side is read first, so the resting y is noted before the hidden one replaces
        // it.
        if (TweenValueMoveInfo is { } moves)
            (tweenValueMoveInfoStartY, moves.Y) = (moves.Y, MovesHiddenY);
    }

    public override void ShowUITween()
    {
        GameMain.main.UIGameCamera.Owner.Active = true;
        // Has to precede the slides: its first call runs InitUITween, without which they would
        // head for 0. Later calls skip that, so the noted places stay.
        base.ShowUITween();
        SlideIn(TweenValueScoreInfo, tweenValueScoreInfoStartX, Ease.OutQuart);
        SlideIn(TweenValueCollectInfo, tweenValueCollectInfoStartX, Ease.OutQuart);
        SlideIn(TweenValueLevelInfo, tweenValueLevelInfoStartX, Ease.OutQuart);
        if (TweenValueMoveInfo is not { } moves)
            return;

        // SlideIn moves only x. This block starts 0.1 seconds after the others and settles at 1.5
        // seconds, not 1.4.
        Tween.To(moves.Owner, () => moves.Y, y => moves.Y = MathF.Round(y), tweenValueMoveInfoStartY, SlideSeconds, Ease.OutBack)
            .Delayed(MovesDelay);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A screen of 768 by 1024 gives exactly 0.75.
        if (Display.Size.X / Display.Size.Y == TabletAspect || PlayerDataManager.Instance.IsIPad)
            PositionTopInfo?.LocalPosition = PositionTopInfo.LocalPosition with { Y = TabletTopInfoY };
    }
}

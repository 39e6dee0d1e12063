/*
 * Places the board at an anchor and slides one box of counters into view; InitUITween must run
 * before ShowUITween, because it stores the X that the slide ends at.
 */
namespace FudgeLine.Game;

/// <summary>The layout with one block of counters beside the board.</summary>
public sealed class InGameUIOrientationLandscape : InGameUIOrientationVariable
{
    private const float MainInfoHiddenX = -400;

    public SceneObject? AnchorBoardPosition;
    public Box? TweenValueMainInfo;

    private float tweenValueMainInfoStartX;

    public override OrientationType orientationType => OrientationType.Landscape;

    /// <summary>
    /// Without an anchor the board goes to the zero position.
    /// </summary>
    public override Vector2 GetBoardPosition() =>
        AnchorBoardPosition is { } anchor ? SeenThrough(Camera.Main, anchor.Position) : Vector2.Zero;

    public override void InitUITween()
    {
        base.InitUITween();
        tweenValueMainInfoStartX = MoveOut(TweenValueMainInfo, MainInfoHiddenX);
    }

    public override void ShowUITween()
    {
        base.ShowUITween();
        SlideIn(TweenValueMainInfo, tweenValueMainInfoStartX, Ease.OutBack);
    }
}

using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The gate at the end of an exit path.</summary>
public sealed class AnimationFudgelineExit : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => animator?.SetTrigger(IdleAnimationName);

    protected override void OnCreate() => aniType = IdleAnimationType.FudgelineExit;
}

using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A figure under the floor tiles, which stirs now and then.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    public const string TurnedClip = "Rotation_90";

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        if (prop.numOfAniObj == AnimationProperty.AllObjects)
            SetTriggerIdleAnimation();
        else
            Start(ProcessIdleAnimation(prop));
    }

    public void SetTriggerIdleAnimation()
    {
        if (animator is { CurrentClip: not TurnedClip })
            animator.SetTrigger(IdleAnimationName);
    }

    /// <summary>The count is shared by all figures of one request, so they start one after another.</summary>
    public IEnumerator<Wait> ProcessIdleAnimation(AnimationProperty prop)
    {
        for (var i = 0; animator != null && i < prop.numOfAni; i++)
        {
            yield return Wait.Seconds(AnimationTerm * ++prop.aniCount);
            SetTriggerIdleAnimation();
        }
    }

    protected override void OnCreate() => aniType = IdleAnimationType.GingermanUnderTile;
}

/*
 * Plays a figure's idle motion on request, but ignores SetTriggerIdleAnimation while the clip
 * Rotation_90 is current.
 */
using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A figure under the floor tiles, which stirs now and then.</summary>
public sealed class AnimationGingermanUnderTile : AnimationObject
{
    public const string TurnedClip = "Rotation_90";

    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => TriggerIdle(prop);

    public override void SetTriggerIdleAnimation()
    {
        // With no animator the left side is null, which differs from the clip's name, so the base
        // call still runs.
        if (animator?.CurrentClip != TurnedClip)
            base.SetTriggerIdleAnimation();
    }

    protected override void OnCreate() => aniType = IdleAnimationType.GingermanUnderTile;
}

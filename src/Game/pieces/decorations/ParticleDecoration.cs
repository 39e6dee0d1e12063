using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A decoration of the board whose idle animation is its particles.</summary>
public abstract class ParticleDecoration(IdleAnimationType idleType) : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop) => Owner.PlayAllParticles();

    protected override void OnCreate() => aniType = idleType;
}

using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>The bubbles of a milk tile, which rise only when asked.</summary>
public sealed class AnimationMilk() : ParticleDecoration(IdleAnimationType.MIlk)
{
    public SceneObject? milk;

    protected override void OnStart()
    {
        base.OnStart();
        milk?.HoldAllParticles();
    }
}

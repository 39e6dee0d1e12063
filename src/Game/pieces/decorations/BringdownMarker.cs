using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Game;

/// <summary>A marker of the way of the jelly bears. When asked, all its motions start over.</summary>
public abstract class BringdownMarker : AnimationObject
{
    public override void PlayIdleAnimation(IdleAnimationType type, AnimationProperty prop)
    {
        foreach (var motion in Owner.GetAllInChildren<Animator>())
        {
            if (motion.First is { } clip)
                motion.Play(clip);
        }
    }

    protected override void OnCreate() => aniType = IdleAnimationType.BringdownEntryExit;
}

namespace FudgeLine.Game;

/// <summary>The unbreakable filler of a digging board.</summary>
public sealed class DigBlank() : Blocker(takesNearHits: true)
{
    public Animator? changeAnimator;

    public override void Initialize()
    {
        base.Initialize();
        changeAnimator = Owner.Get<Animator>();
    }
}

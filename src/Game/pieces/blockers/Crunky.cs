namespace FudgeLine.Game;

/// <summary>A cracker of up to three layers, one of which each direct or near hit takes off.</summary>
public sealed class Crunky() : Blocker(takesHammer: true, takesCandyPack: true, takesNearHits: true)
{
    private const float CrumbleSeconds = 1;

    public Animator? changeAnimator;

    /// <summary>The layers left.</summary>
    public int level = 1;

    public override void Initialize()
    {
        base.Initialize();
        slot.gravity = true;
        changeAnimator = Owner.Get<Animator>();
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!TakeHit())
            return;
        level--;
        SoundSFX.Play(SFXIndex.CrackerRemove);
        changeAnimator?.SetTrigger(HitTrigger);
        if (level > 0)
            return;

        Game.DecreaseCollect(CollectBlockType.Crunky, countPrevValue: true);
        LeaveCell();
        Owner.DestroyAfter(CrumbleSeconds);
    }
}

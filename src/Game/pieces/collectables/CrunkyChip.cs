namespace FudgeLine.Game;

/// <summary>A falling cracker of some layers. It loses one in each board event that hits it or a neighbour.</summary>
public sealed class CrunkyChip : Chip
{
    private const float CrumbleSeconds = 1;

    public int level = 1;
    public bool destroyed;

    private Animator? changeAnimator;
    private int eventCountBorn;

    public override IEnumerator<Wait> DestroyChipFunction()
    {
        destroing = false;
        CrushChip();
        yield return Wait.Frame;
    }

    public void CrushChip()
    {
        if (eventCountBorn == GameMain.main.eventCount)
            return;
        eventCountBorn = GameMain.main.eventCount;
        level--;
        SoundSFX.PlayCap(SFXIndex.CrackerRemove);
        changeAnimator?.SetTrigger(Blocker.HitTrigger);
        if (level != 0)
            destroing = false;
        else if (!destroyed)
            Crumble();
    }

    // It is no member of a pool, so it runs the pool's hooks itself.
    protected override void OnCreate()
    {
        base.OnCreate();
        (chipType, changeAnimator, eventCountBorn) = (ChipType.CrunkyChip, aniController, GameMain.main.eventCount);
        OnSpawn();
    }

    // Replaced before it has landed, it would count as falling for good.
    protected override void OnDestroy() => OnDespawn();

    private void Crumble()
    {
        destroyed = true;
        GameMain.main.DecreaseCollect(CollectBlockType.Crunky, countPrevValue: true);
        Cell?.RockCandyCrush();
        ParentRemove();
        SlotGravity.Reshading();
        Owner.DestroyAfter(CrumbleSeconds);
        OnDespawn();
    }
}

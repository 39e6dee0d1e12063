/*
 * Spreads slime over the board one cell per phase. Breeding starts a routine that picks a cell
 * next to the parent or a connected child, plays the growth and sets a new child there, holding
 * the board meanwhile. Hits and the hammer start routines of their own, which reach the breeding
 * through shared fields: isCrushed stops later phases, CanBreeding skips one, and isEffecting and
 * objCrushedEffect keep a second stun from starting.
 */
namespace FudgeLine.Game;

/// <summary>Grows a slime child over one more candy each turn. A hit on it or on a child costs it a turn; the hammer kills it.</summary>
public sealed class GreenSlimeParent : Actor
{
    public const float BreedSeconds = 1.217f;
    public const float GrowthStartSeconds = 0.667f;
    public const float GrowthEndSeconds = 0.833f;
    public const float StunStartSeconds = 0.167f;
    public const float StunEndSeconds = 0.333f;
    public const float DeathSeconds = 0.417f;
    private const float SwellSeconds = 0.5f;
    private const float GrowthSoundDelay = 0.3f;
    private const int MostSourceDraws = 150;

    /// <summary>When false, its next phase does no more than set it again.</summary>
    public bool CanBreeding = true;

    public bool isCrushed;

    /// <summary>The start of its stun is playing.</summary>
    public bool isEffecting;

    /// <summary>The stun loop, while it shows.</summary>
    public SceneObject? objCrushedEffect;

    public SceneObject? objDeathLoopEffect;

    /// <summary>Every child that it has made, removed or not.</summary>
    public readonly List<GreenSlimeChild> listSimeChild = [];

    public string IdleAnimationName = "Obstacle_Slime_body_idle";

    /// <summary>A cell stands here once for each slime that touches it, which makes it likelier to be chosen.</summary>
    private readonly List<Slot> availableSlot = [];

    private readonly List<Slot> searchedSlot = [];

    public override bool EnableBoosterHammer => !isCrushed;

    public override void Initialize()
    {
        base.Initialize();
        listSimeChild.Clear();
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        // The hammer comes in through CrushByBooster, so a crush while it is in use must not start
        // a stun as well.
        if (!BoosterMagicHammer.isMagicHammerUsing && !isCrushed && !isEffecting)
            Start(StunnedByCrush());
    }

    public void CrushByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType == Booster.BoosterType.Hammer)
            Start(CrushByMagicHammer());
    }

    public void Breeding() => Start(DoBreeding());

    public IEnumerator<Wait> DoBreeding()
    {
        if (isCrushed)
            yield break;
        // A hit before phase 1 clears the flag. Phase 1 sets it again and leaves the stun loop
        // showing; phase 2 gets past here, ends the stun and breeds.
        if (!CanBreeding)
        {
            CanBreeding = true;
            yield break;
        }

        if (objCrushedEffect != null)
        {
            yield return EndStun();
            ShowSelf();
        }

        HoldBoard();
        if (ChooseTarget() is { } target)
        {
            // Not waited for: its 1.217 s run beside the swell (0.5 s) and the growth (0.667 s),
            // so the child is set at about 1.167 s, just before the parent's own picture returns.
            Start(ShowParentBreedingEffect());
            yield return Wait.Seconds(SwellSeconds);
            SoundSFX.PlayCapDelay(this, GrowthSoundDelay, SFXIndex.GreenSlimeMake);
            if (DrawSource(target) is var (source, direction))
                yield return Wait.For(Start(ShowGrowth(source, direction)));
            // Another block may have taken the cell during the waits. If DrawSource found nothing,
            // the child still appears, only without the growth.
            if (target.GetBlock() == null)
                MakeChild(target);
        }

        // Reached with or without a target. A new exit after HoldBoard would have to release the
        // board too, or play would stay stopped.
        ReleaseBoard();
    }

    /// <summary>A slime beside the target, and the index among the straight sides of the way in which it grows there.</summary>
    private static (BlockInterface Source, int Direction)? DrawSource(Slot target)
    {
        for (var draw = 0; draw < MostSourceDraws; draw++)
        {
            var direction = Rng.Rules.Range(0, Utils.straightSides.Length);
            // The drawn side is the way of growth, so the source lies opposite: growing to the
            // right needs a slime on the target's left.
            var behind = target.Beside(Utils.MirrorSide(Utils.straightSides[direction]));
            if (behind?.GetBlock() is { blockType: IBlockType.GreenSlime or IBlockType.GreenSlimeChild } source)
                return (source, direction);
        }

        return null;
    }

    private static IEnumerator<Wait> ShowGrowth(BlockInterface source, int direction)
    {
        var child = source as GreenSlimeChild;
        if (child != null)
        {
            Utils.DisableAllSpriteRenderer(child.Owner);
            // The index is added to the effect kind, so the kinds must follow one another in the
            // order of Utils.straightSides.
            SpawnStringEffect.Show(SpawnStringEffectType.GreenSlimeBreedingStartT + direction, child.Position, GrowthStartSeconds);
        }

        SpawnStringEffect.Show(SpawnStringEffectType.GreenSlimeBreedingEndT + direction, source.Position, GrowthEndSeconds);
        yield return Wait.Seconds(GrowthStartSeconds);
        Utils.EnableAllSpriteRenderer(child?.Owner);
    }

    private Slot? ChooseTarget()
    {
        availableSlot.Clear();
        searchedSlot.Clear();
        FindAvailableSlot(slot);
        Utils.Shuffle(availableSlot);
        return availableSlot.FirstOrDefault();
    }

    /// <summary>
    /// Walks from the given cell through touching children and lists the uncovered cells that hold
    /// a piece. A cell that touches the parent and one child is listed twice, a cell that touches
    /// only that child once, so the first is chosen in two of three shuffles.
    /// </summary>
    private void FindAvailableSlot(Slot baseSlot)
    {
        foreach (var side in Utils.straightSides)
        {
            if (baseSlot.Beside(side) is not { } near)
                continue;
            if (near.GetBlock() == null && near.GetChip() != null)
            {
                availableSlot.Add(near);
            }
            else if (near.GetBlock() is { blockType: IBlockType.GreenSlimeChild } && !searchedSlot.Contains(near))
            {
                // Noted before the recursion, as two children side by side would otherwise search
                // each other without end.
                searchedSlot.Add(near);
                FindAvailableSlot(near);
            }
        }
    }

    private void MakeChild(Slot cell)
    {
        var child = Cover<GreenSlimeChild>(cell, "Obstacle_Slime_idle", "GreenSlimeChild_");
        child.Initialize(this);
        listSimeChild.Add(child);
    }

    private IEnumerator<Wait> ShowParentBreedingEffect()
    {
        HideSelf();
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentBreed);
        yield return Act(SpawnStringEffectType.GreenSlimeParentBreed, BreedSeconds);
        ShowSelf();
        animator?.Play(IdleAnimationName);
    }

    private IEnumerator<Wait> StunnedByCrush()
    {
        // A hit while the loop shows costs no further turn, since CanBreeding is left as it is.
        if (objCrushedEffect != null)
            yield break;
        (isEffecting, CanBreeding) = (true, false);
        HideSelf();
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
        yield return Act(SpawnStringEffectType.GreenSlimeParentStunStart, StunStartSeconds);
        isEffecting = false;
        if (isCrushed)
            yield break;
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentStun);
        objCrushedEffect = Wear(SpawnStringEffectType.GreenSlimeParentStunLoop);
    }

    /// <summary>
    /// Takes the loop off at once, but the caller must yield the returned wait and decide whether
    /// the body shows again. The cleared field lets a later hit stun it anew.
    /// </summary>
    private Wait EndStun()
    {
        Pools.PoolGameEffect.Return(objCrushedEffect);
        objCrushedEffect = null;
        return Act(SpawnStringEffectType.GreenSlimeParentStunEnd, StunEndSeconds);
    }

    private IEnumerator<Wait> CrushByMagicHammer()
    {
        // Set before the first wait, so that a stun still starting sees it and wears no loop.
        isCrushed = true;
        if (objCrushedEffect != null)
            yield return EndStun();
        HideSelf();
        SoundSFX.PlayCap(SFXIndex.GreenSlimeParentHit);
        yield return Act(SpawnStringEffectType.GreenSlimeParentDeathStart, DeathSeconds);
        objDeathLoopEffect = Wear(SpawnStringEffectType.GreenSlimeParentDeathLoop);
    }
}

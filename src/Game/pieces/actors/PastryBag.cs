/*
 * Covers uncovered candies with chocolate jails, one per shot. ShotChocolate is run once per phase
 * and decides between sitting out, ending a stun, resting and shooting; DoShotChocolate then holds
 * the board until the jail is shown. Hits and the hammer arrive at any time through BlockCrush and
 * CrushByBooster. While shotRoutine is set they only leave their flags, isStunned and isCrushed,
 * so that their effects don't mix with those of the shot.
 */
namespace FudgeLine.Game;

/// <summary>Shoots a jail over a random candy every few turns. A hit stuns it for a turn; the hammer puts it out of action.</summary>
public sealed class PastryBag : Actor
{
    public const float ShotSeconds = 1.667f;
    public const float ShotSoundDelay = 0.416f;
    public const float WindUpSeconds = 0.567f;
    public const float JailMakeSeconds = 1.083f;
    public const float StunStartSeconds = 0.583f;
    public const float StunEndSeconds = 0.15f;
    public const float DamagedSeconds = 0.833f;

    private const float FollowThroughSeconds = 1.08f;
    private const float BeforeJailSeconds = 0.02f;
    private const float JailSoundDelay = 0.333f;

    public static readonly Vector2 JailMakeOffset = new(0, -34);

    /// <summary>The phases counted since the last shot.</summary>
    public int currentTurnCount;

    public Vector2 effectPosOffset;
    public bool isCrushed;
    public bool isStunned;

    /// <summary>Set by the level, but a shot always makes one jail.</summary>
    public int makeChocolateCount = 1;

    /// <summary>How many phases it rests between two shots.</summary>
    public int makeTurnCount = 1;

    /// <summary>The stun loop, while it shows.</summary>
    public SceneObject? mObjCrushedEffect;

    /// <summary>
    /// The lasting picture after the hammer; the stun loop is kept in mObjCrushedEffect.
    /// </summary>
    public SceneObject? objCrushedEffect;
    public Vector2 PosOffset = new(1.7f, 10);

    private Routine? shotRoutine;

    public override bool EnableBoosterHammer => !isCrushed;

    public override void Initialize()
    {
        base.Initialize();
        Position += PosOffset;
        aniType = AnimationController.IdleAnimationType.PastryBag;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        Crush();
        if (!BoosterMagicHammer.isMagicHammerUsing && !isStunned && !isCrushed)
            Start(StunnedByCrush());
    }

    public void CrushByBooster(Booster.BoosterType boosterType)
    {
        if (boosterType == Booster.BoosterType.Hammer)
            Start(CrushByMagicHammer());
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        SetTriggerIdleAnimation();

    /// <summary>Its turn in the pastry-bag phase.</summary>
    public IEnumerator<Wait> ShotChocolate()
    {
        if (isCrushed)
            yield break;
        // Only the flag goes in this phase. The loop shows on until the next one, which ends it
        // and goes on to count.
        if (isStunned)
        {
            isStunned = false;
            yield break;
        }

        if (mObjCrushedEffect != null)
        {
            yield return EndStun();
            ShowSelf();
        }

        // With makeTurnCount 1, the first phase compares 0 < 1 and rests, the second compares 1 <
        // 1 and shoots; with 0 it shoots in every phase. The count starts over even if the shot
        // finds no candy.
        if (currentTurnCount++ < makeTurnCount)
            yield break;
        currentTurnCount = 0;
        shotRoutine = Start(DoShotChocolate());
        yield return Wait.For(shotRoutine);
        shotRoutine = null;
    }

    /// <summary>
    /// Judges by the board data, on top of the check for a block that UncoveredCandies makes: cells
    /// with rails, tunnels or generators are never jailed.
    /// </summary>
    private static bool CanBeJailed(Slot cell)
    {
        var board = BoardManager.main.boardData;
        return board.blocks[cell.x, cell.y] is not (IBlockType.ChocolateJail or IBlockType.GreenSlime or IBlockType.GreenSlimeChild)
            && !board.rail[cell.x, cell.y] && board.tunnel[cell.x, cell.y] == 0 && !board.HasGenerator(cell.Place);
    }

    private IEnumerator<Wait> DoShotChocolate()
    {
        var candidates = UncoveredCandies().ConvertAll(candy => candy.Cell!).FindAll(CanBeJailed);
        Utils.Shuffle(candidates);
        // Leaves before HoldBoard, so there is nothing to release.
        if (candidates is not [var target, ..])
            yield break;

        // The jail stands at once, unseen, so that no other bag picks the same cell.
        var jail = Cover<ChocolateJail>(target, "ChocolateJail", "ChocolateJail_");
        jail.Initialize();
        Utils.DisableAllSpriteRenderer(jail.Owner);

        HoldBoard();
        HideSelf();
        SpawnStringEffect.Show(SpawnStringEffectType.PastryBagAction, Position, ShotSeconds);
        SoundSFX.PlayCapDelay(this, ShotSoundDelay, SFXIndex.PastryBagAction);
        yield return Wait.Seconds(WindUpSeconds);
        Start(ThrowChocolateDrop(target.Position));
        yield return Wait.Seconds(FollowThroughSeconds);
        ShowSelf();
        yield return Wait.Seconds(BeforeJailSeconds);

        SpawnStringEffect.Show(SpawnStringEffectType.ChocolateJailMake, target.Position + JailMakeOffset, JailMakeSeconds);
        SoundSFX.PlayCapDelay(this, JailSoundDelay, SFXIndex.PastryBagChocolateJailCreate);
        yield return Wait.Seconds(JailMakeSeconds);
        Utils.EnableAllSpriteRenderer(jail.Owner);
        ReleaseBoard();
        if (isCrushed)
        {
            // Cleared here because ShotChocolate has yet to wake and do it, and CrushByMagicHammer
            // would leave at once while it is set.
            shotRoutine = null;
            Start(CrushByMagicHammer());
        }
    }

    private IEnumerator<Wait> ThrowChocolateDrop(Vector2 targetPos) =>
        Lob(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ThrowingChocolateDrop), targetPos);

    private IEnumerator<Wait> StunnedByCrush()
    {
        // Set even when no effect follows, so a hit during a shot, or while an old loop still
        // shows, costs the next phase too.
        isStunned = true;
        if (shotRoutine != null || mObjCrushedEffect != null)
            yield break;
        HideSelf();
        SoundSFX.PlayCap(SFXIndex.PastryBagStun);
        yield return Act(SpawnStringEffectType.PastryBagStunStart, StunStartSeconds, effectPosOffset);
        // The hammer may have struck during the wait, or a phase may have cleared isStunned and
        // let a second hit start this routine again; neither may add another loop.
        if (!isCrushed)
            mObjCrushedEffect ??= Wear(SpawnStringEffectType.PastryBagStunLoop, effectPosOffset);
    }

    private Wait EndStun()
    {
        Pools.PoolGameEffect.Return(mObjCrushedEffect);
        mObjCrushedEffect = null;
        return Act(SpawnStringEffectType.PastryBagStunEnd, StunEndSeconds, effectPosOffset);
    }

    private IEnumerator<Wait> CrushByMagicHammer()
    {
        // Comes before the check, since a running shot reads it at its end.
        isCrushed = true;

        // A running shot starts this routine again when it ends.
        if (shotRoutine != null)
            yield break;
        if (mObjCrushedEffect != null)
            yield return EndStun();
        HideSelf();
        yield return Act(SpawnStringEffectType.PastryBagDamaged, DamagedSeconds, effectPosOffset);
        objCrushedEffect = Wear(SpawnStringEffectType.PastryBagCrushed, effectPosOffset);
    }
}

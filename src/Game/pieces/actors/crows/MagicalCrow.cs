namespace FudgeLine.Game;

/// <summary>A crow that would rather destroy a special candy beside it than move.</summary>
public sealed class MagicalCrow : Crow
{
    public const float AttackSeconds = 1.117f;
    public const float SpellSeconds = 0.667f;
    private const float WindUpSeconds = 0.26f;
    private const float CastSeconds = 0.34f;
    private const float VanishSeconds = 0.1f;
    private const float RecoverSeconds = 0.4f;

    /// <summary>The prey that counts for a goal only once it is broken or brought somewhere, which an attack would not do.</summary>
    private static readonly Dictionary<ChipType, CollectBlockType> NeededBy = new()
    {
        [ChipType.CrunkyChip] = CollectBlockType.Crunky,
        [ChipType.CandyChip] = CollectBlockType.PocketCandy,
    };

    protected override CrowBreed Breed => CrowBreed.Magical;

    public override void Initialize()
    {
        base.Initialize();
        aniType = AnimationController.IdleAnimationType.MagicalCrow;
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop)
    {
        if (type != AnimationController.IdleAnimationType.Crow)
            base.PlayIdleAnimation(type, prop);
    }

    /// <summary>The other way round: it moves first, and attacks from its new cell.</summary>
    public IEnumerator<Wait> DoMoveNormal()
    {
        var perch = slot;
        yield return Wait.For(Start(Swap(CanSwapWith)));
        if (slot != perch)
            TryAttack();
    }

    protected override IEnumerator<Wait> RemoveCrow() => FlyOff();

    protected override IEnumerator<Wait> DoMoveCrow()
    {
        if (TryAttack())
            yield break;

        // By the next frame every other magical crow has marked its prey.
        yield return Wait.Frame;
        Start(Swap(candy => CanSwapWith(candy) && candy.targetAttakMagicCrow == null));
    }

    /// <summary>It spares what a goal needs, which would vanish uncounted and leave the level unwinnable.</summary>
    private static bool IsPrey(Chip piece) =>
        (piece.chipType == ChipType.CrunkyChip || piece is { IsCandy: true, chipType: not ChipType.SimpleChip })
        && !(NeededBy.TryGetValue(piece.chipType, out var goal) && Game.countOfEachTargetCount[(int)goal] > 0);

    private static void Devour(Chip prey)
    {
        prey.HideChip();

        // A cracker has no pool to go back to.
        if (prey is CrunkyChip)
            prey.Owner.Destroy();
    }

    private bool TryAttack()
    {
        var target = TakeOff(candy => candy.targetAttakMagicCrow == null && IsPrey(candy));
        if (target != null)
            Start(Attack(target));
        return target != null;
    }

    private IEnumerator<Wait> Attack(Slot target)
    {
        Game.magicalCrowHitCount++;
        target.GetChip()!.targetAttakMagicCrow = this;
        StandIn(SpawnStringGamePlayingType.MagicalCrowAttack, AttackSeconds, Breed.BodyScale);
        yield return Wait.Seconds(WindUpSeconds);
        SoundSFX.PlayCap(SFXIndex.CrowBoomBlock);
        yield return Wait.Seconds(CastSeconds);

        var spell = SpawnStringGamePlaying.GetSpawnObject(SpawnStringGamePlayingType.MagicalCrowAttackedBlock);
        Pools.PoolGamePlaying.Show(spell, target.Position, SpellSeconds);
        yield return Wait.Seconds(VanishSeconds);
        if (target.GetChip() is { } prey && IsPrey(prey))
            Devour(prey);
        yield return Wait.Seconds(RecoverSeconds);
        ObjHide.Active = true;
    }
}

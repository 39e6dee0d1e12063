namespace FudgeLine.Game;

/// <summary>A bag that never breaks, and throws a key to the goal for each board event that hits it.</summary>
public sealed class KeyBag() : Blocker(takesNearHits: true)
{
    public const string TemplateName = "Obstacle_pastrybag_idle/KeyBag";
    public const float WindUpSeconds = PastryBag.WindUpSeconds;

    /// <summary>The throwing picture is shared with the pastry bag; this clip gives it the key bag's look.</summary>
    public const string ActionClip = "KeyBag";

    public Vector2 PosOffset = new(2.5f, -26);

    public override void Initialize()
    {
        base.Initialize();
        Position += PosOffset;
        aniType = AnimationController.IdleAnimationType.KeyBag;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1) => Start(DoShotChocolate());

    public IEnumerator<Wait> DoShotChocolate()
    {
        if (!TakeHit())
            yield break;

        // Counted from the hit on, or a last move that earns the last key would lose during the wind-up.
        Game.PrevThrowCollectItem(CollectBlockType.Key);
        Utils.DisableAllSpriteRenderer(Owner);
        SpawnStringEffect.Show(SpawnStringEffectType.PastryBagAction, Position, PastryBag.ShotSeconds).Get<Animator>()?.Play(ActionClip);
        SoundSFX.PlayCapDelay(this, PastryBag.ShotSoundDelay, SFXIndex.PastryBagAction);
        yield return Wait.Seconds(WindUpSeconds);

        var key = SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.CollectKey);
        key.Position = Position;
        Game.ThrowCollectItem(key, CollectBlockType.Key, startDelay: 0, Pools.PoolGameEffect);
        Utils.EnableAllSpriteRenderer(Owner);
    }

    public IEnumerator<Wait> ThrowChocolateDrop(Vector2 targetPos) =>
        Lob(SpawnStringEffect.GetSpawnEffectObject(SpawnStringEffectType.ThrowingChocolateDrop), targetPos);

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) =>
        SetTriggerIdleAnimation();
}

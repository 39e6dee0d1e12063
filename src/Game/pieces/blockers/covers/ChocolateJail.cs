/*
 * Holds a candy still by switching off its cell's gravity; the hit counts the goal and plays the
 * burst at once, but the candy is freed only when delayCrush has waited out BurstSeconds and calls
 * ReleaseCandy.
 */
namespace FudgeLine.Game;

/// <summary>The bubble around a candy. One direct hit bursts it and leaves the candy.</summary>
public sealed class ChocolateJail() : CandyCover(takesNearHits: false)
{
    public const float BurstSeconds = 0.5f;

    public override void Initialize()
    {
        HoldCandy();
        aniType = AnimationController.IdleAnimationType.ChocolateJail;
    }

    public override void BlockCrush(int fromCrushId = -1, int subId = -1)
    {
        if (!TakeLastHit())
            return;
        SoundSFX.Play(SFXIndex.ChocolateJailRemove);
        // Only the pictures go now; the owner must live on to run delayCrush.
        Utils.DisableAllSpriteRenderer(Owner);

        var burst = GetCrushPoolObject();
        burst?.Position = Position;
        DespawnCrushPoolObject(burst, BurstSeconds);

        Game.DecreaseCollect(CollectBlockType.ChocolateJail, countPrevValue: true);
        Start(delayCrush());
    }

    public IEnumerator<Wait> delayCrush()
    {
        yield return Wait.Seconds(BurstSeconds);
        ReleaseCandy();
    }

    public override void PlayIdleAnimation(AnimationController.IdleAnimationType type, AnimationProperty prop) => TriggerIdle(prop);

    /// <summary>
    /// Covers a jail destroyed without a burst, whose candy would otherwise stay held.
    /// </summary>
    protected override void OnDestroy() => gravity?.Enabled = true;
}

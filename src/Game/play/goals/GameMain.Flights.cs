namespace FudgeLine.Game;

// Goal items on their way to their icons.
public sealed partial class GameMain
{
    // An item counts as landed this long before the end of its eased flight, when it is all but there.
    private const float LandingLeadSeconds = 0.3f;
    private const float LandingFadeSeconds = 0.1f;
    private const float FlightSwell = 1.18f;

    /// <summary>Half a second for one cell, twice that for eight.</summary>
    public float CalculateThrowingTime(Vector2 startPos, Vector2 targetPos) =>
        throwFlyingTime * MathF.Cbrt(Vector2.Distance(startPos, targetPos) / BoardManager.slotoffset);

    /// <summary>Flies an object to its goal's icon and counts it there. Then it returns to its pool, or without one is destroyed.</summary>
    public void ThrowCollectItem(SceneObject item, CollectBlockType kind, float startDelay = 0, Pool? pool = null)
    {
        throwingCollectItemCount++;
        var target = Hud.GetCollectObjectGameCameraPosition(kind);
        var seconds = CalculateThrowingTime(item.Position, target);
        if (kind != CollectBlockType.FudgelineConnect && countOfEachTargetCount[(int)kind] == 0)
        {
            RemoveItemAfter(seconds, item, pool);
            After(seconds, () => throwingCollectItemCount--);
            return;
        }

        var stagger = NextThrowStagger();
        var landing = Math.Max(0, seconds + stagger - LandingLeadSeconds);
        Whiten(item);
        PlayFlightSounds(kind, seconds);
        item.Move(target, seconds, Ease.InOutCubic).Delayed(stagger);
        foreach (var sprite in item.GetAllInChildren<Sprite>())
            sprite.Fade(0, LandingFadeSeconds).Delayed(landing);
        PoseInFlight(item, kind, seconds, startDelay);

        // The count does not hang on the object, which a change of board may take away in mid-air.
        RemoveItemAfter(landing, item, pool);
        After(landing, () =>
        {
            throwingCollectItemCount--;
            DecreaseCollect(kind);
        });
    }

    private static void Whiten(SceneObject item) => item.GetAllInChildren<Sprite>().ForEach(static sprite => sprite.Color = Color.White);

    private static void RemoveItemAfter(float seconds, SceneObject item, Pool? pool) => Tween.Pause(item, seconds).Then(() =>
    {
        if (pool == null)
        {
            item.Destroy();
            return;
        }

        item.LocalScale = Vector2.One;
        Whiten(item);
        pool.Return(item);
    });

    private void PlayFlightSounds(CollectBlockType kind, float seconds)
    {
        if (kind == CollectBlockType.PocketCandy)
            return;

        SoundSFX.PlayCap(SFXIndex.CollectFly);
        After(seconds, static () => SoundSFX.PlayCap(SFXIndex.CollectGet));
    }

    private float NextThrowStagger()
    {
        After(0, () => throwingIntervalCount = 0);
        return throwingIntervalTime * throwingIntervalCount++;
    }

    private void PoseInFlight(SceneObject item, CollectBlockType kind, float seconds, float startDelay)
    {
        if (kind <= CollectBlockType.NormalPurple)
            return;
        if (kind is CollectBlockType.Crow or CollectBlockType.MagicalCrow)
            Scheduler.Start(Utils.LookAtTarget(item, seconds), item);

        var half = seconds / 2;
        item.ScaleTo(item.LocalScale * FlightSwell, half).Delayed(startDelay);
        item.ScaleTo(kind == CollectBlockType.RescueGingerMan ? 0.1f : 0.5f, half).Delayed(half + startDelay);
    }
}

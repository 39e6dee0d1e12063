/*
 * Runs a reward's flight from its pop-up to its landing, in step with the pooled object that shows
 * it. BuyEffect lists the reward as in the air, starts the visuals, waits two seconds, then lets
 * the reward take effect and marks the spot. The visuals run on their own tweens, so both sides
 * rely on the same two durations.
 */
namespace FudgeLine.Game;

// Moves and boosters fly to the counter that they feed, which shows them when they land.
public abstract partial class InGameUIOrientationVariable
{
    private const float throwEffectTime = 1.5f;
    private const float textTweenTime = 1.2f;
    private const float PopUpSeconds = 0.5f;
    private const float LandingEffectSeconds = 1;
    private const float RewardTextRise = 30;

    /// <summary>Where extra moves fly to.</summary>
    public SceneObject throwingTarget = null!;

    private readonly List<FlyingReward> rewardsInTheAir = [];

    public IEnumerator<Wait> BuyEffect(FlyingReward reward, SceneObject target, Vector2 startPos = default)
    {
        rewardsInTheAir.Add(reward);
        GameMain.main.throwingMoveEffectCount++;
        // The given start counts only on digging levels; elsewhere the flight begins at the main
        // camera's position.
        PopUp(reward.Kind, MapData.main.target == GoalTarget.Digging ? startPos : Camera.Main!.Position, target);
        SoundSFX.Play(SFXIndex.BuyBooster);
        yield return Wait.Seconds(PopUpSeconds + throwEffectTime);

        SoundSFX.Play(SFXIndex.IncreaseBooster);
        // Goes before Land, which refreshes the booster counts: BoostersInTheAir would otherwise
        // still include this reward.
        rewardsInTheAir.Remove(reward);
        reward.Land();
        ShowLanding(target, reward.Count);
        // Lowered last, so the count still includes this flight while Land runs.
        GameMain.main.throwingMoveEffectCount--;
    }

    /// <summary>Boosters of this kind that the player has, and that the display does not show until they land.</summary>
    public int BoostersInTheAir(Booster.BoosterType type) =>
        rewardsInTheAir.Where(reward => reward.BoosterType == type).Sum(reward => reward.Count);

    private static void PopUp(SpawnStringEffectType kind, Vector2 position, SceneObject target)
    {
        var flyer = SpawnStringEffect.GetSpawnEffectObject(kind);
        (flyer.Position, flyer.LocalScale) = (position, Vector2.Zero);
        flyer.GetInChildren<Sprite>()?.Layer = SortingLayers.GameEffect;
        // The target's position is read when the pop-up ends, not when it begins.
        flyer.ScaleTo(1, PopUpSeconds).Then(() => Fly(flyer, GetGameCameraPosition(target.Position)));
        // Equals the wait in BuyEffect, 0.5 + 1.5 seconds, so the flyer goes as the reward lands.
        Pools.PoolGameEffect.Return(flyer, PopUpSeconds + throwEffectTime);
    }

    private static void Fly(SceneObject flyer, Vector2 target)
    {
        var isPortrait = CPanelGameUI.Instance.IsOrientationPortrait;
        // Different easing on each axis bends the path; the axis with InOutBack also overshoots, x
        // in portrait and y otherwise.
        flyer.MoveX(target.X, throwEffectTime, isPortrait ? Ease.InOutBack : Ease.InOutCubic);
        flyer.MoveY(target.Y, throwEffectTime, isPortrait ? Ease.InOutCubic : Ease.InOutBack);
        Tween.Sequence(flyer.ScaleTo(1.18f, throwEffectTime / 2), flyer.ScaleTo(0.5f, throwEffectTime / 2));
    }

    private static void ShowLanding(SceneObject target, int count)
    {
        target.ShowEffect(SpawnStringEffectType.UIEffectAddMove, LandingEffectSeconds);
        // The text goes back to the pool after 1.2 seconds, just as its rise ends.
        var text = target.ShowEffect(SpawnStringEffectType.TextEffectAddStuffs, textTweenTime);
        text.GetInChildren<Label>()?.Text = $"+{count}";
        text.MoveLocalY(RewardTextRise, textTweenTime, Ease.OutBack);
    }
}

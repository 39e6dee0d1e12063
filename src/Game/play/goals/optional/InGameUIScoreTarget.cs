/*
 * Steps through a list of score targets, showing each with the reward at the same index. SetData
 * must come first, with at least one target and one reward, since it shows entry 0 at once.
 * UpdateScore then advances the index as the score grows.
 */
namespace FudgeLine.Game;

/// <summary>Shows the next score to reach and the reward that it brings.</summary>
public sealed class InGameUIScoreTarget : Component
{
    private const float EffectSeconds = 0.9f;

    public required Image ImageRewardItemTarget;
    public required Label TextTargetScore;

    private int[] scoreTargetPoint = [];
    private List<int> itemIndex = [];

    public int reachedTargetPointIndex { get; private set; }

    public void SetData(int[] starPoint, List<int> bonusRewardItemIndex)
    {
        (scoreTargetPoint, itemIndex) = (starPoint, bonusRewardItemIndex);
        ShowTarget(0);
        ImageRewardItemTarget.Owner.Active = true;
    }

    /// <summary>Moves on by one target at most, and never past the last reward.</summary>
    public void UpdateScore(int score)
    {
        var next = reachedTargetPointIndex + 1;
        // With targets 100, 200 and 300 and three rewards, a score of 250 moves from 100 to 200 on
        // one call and to 300 on the next, then stays there.
        if (next < scoreTargetPoint.Length && next < itemIndex.Count && score >= scoreTargetPoint[reachedTargetPointIndex])
            ChangeTarget(reachedTargetPointIndex = next);
    }

    public void ChangeTarget(int targetPointIndex)
    {
        ShowTarget(targetPointIndex);
        if (Owner.ActiveInHierarchy)
            ImageRewardItemTarget.Owner.ShowEffect(SpawnStringEffectType.CollectBonusReward, EffectSeconds);
    }

    private void ShowTarget(int index)
    {
        ImageRewardItemTarget.Picture = UIManager.Instance.GetServerRewardItemTypeSprite((ServerItemIndex)itemIndex[index]);
        TextTargetScore.Text = Utils.GetCurrencyNumberString(scoreTargetPoint[index]);
    }
}

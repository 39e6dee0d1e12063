namespace FudgeLine.Game;

/// <summary>The totals of the rewarded ads that the player has watched.</summary>
public sealed class ZupCheatComponent
{
    public float totalReward;
    public float totalRewardValue;
    public int rewardCount;
}

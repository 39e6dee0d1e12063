namespace FudgeLine.Game;

/// <summary>The ranges and weights of a daily bonus of coins, hammers or candy packs, from the option table.</summary>
public sealed class LiteDailyBonusTable
{
    public int coinValueMin;
    public int coinValueMax;
    public int boosterHammerValueMin;
    public int boosterHammerValueMax;
    public int boosterCandyPackValueMin;
    public int boosterCandyPackValueMax;
    public int priorityCoin;
    public int prioriyBoosterHammer;
    public int priorityBoosterCandyPack;

    public void SetTableFromOptionTable()
    {
        var options = ServerDataTable.Instance;
        options.SetOptionValue("DailyBonusCoinMin", ref coinValueMin);
        options.SetOptionValue("DailyBonusCoinMax", ref coinValueMax);
        options.SetOptionValue("DailyBonusHammerMin", ref boosterHammerValueMin);
        options.SetOptionValue("DailyBonusHammerMax", ref boosterHammerValueMax);
        options.SetOptionValue("DailyBonusCandyPackMin", ref boosterCandyPackValueMin);
        options.SetOptionValue("DailyBonusCandyPackMax", ref boosterCandyPackValueMax);
        options.SetOptionValue("DailyBonusPriorityCoin", ref priorityCoin);
        options.SetOptionValue("DailyBonusPriorityHammer", ref prioriyBoosterHammer);
        options.SetOptionValue("DailyBonusPriorityCandyPack", ref priorityBoosterCandyPack);
    }

    public RewardItemData GetRandRewardItemData()
    {
        var roll = Rng.Rules.Range(0, priorityCoin + prioriyBoosterHammer + priorityBoosterCandyPack);
        if (roll < priorityCoin)
            return Draw(ServerItemIndex.Coin, coinValueMin, coinValueMax);
        return roll < priorityCoin + prioriyBoosterHammer
            ? Draw(ServerItemIndex.BoosterHammer, boosterHammerValueMin, boosterHammerValueMax)
            : Draw(ServerItemIndex.BoosterCandyPack, boosterCandyPackValueMin, boosterCandyPackValueMax);
    }

    private static RewardItemData Draw(ServerItemIndex item, int least, int most) => new(item, Rng.Rules.Range(least, most + 1));
}

namespace FudgeLine.Game;

/// <summary>Moves or boosters on their way to the display. The effect that flies also says what the reward is.</summary>
public sealed class FlyingReward(SpawnStringEffectType kind, int count, AppEventManager.ItemEarnedBy earnedBy)
{
    /// <summary>The booster that each effect carries.</summary>
    public static readonly Dictionary<SpawnStringEffectType, Booster.BoosterType> Boosters = new()
    {
        [SpawnStringEffectType.SuccessBuyMagicHammer] = Booster.BoosterType.Hammer,
        [SpawnStringEffectType.SuccessBuyCandyCrane] = Booster.BoosterType.CandyCrane,
        [SpawnStringEffectType.SuccessBuyCandyPack] = Booster.BoosterType.CandyPack,
        [SpawnStringEffectType.SuccessBuyHMagicHammer] = Booster.BoosterType.HBomb,
        [SpawnStringEffectType.SuccessBuyVMagicHammer] = Booster.BoosterType.VBomb,
    };

    public SpawnStringEffectType Kind => kind;

    public int Count => count;

    public Booster.BoosterType? BoosterType => Boosters.TryGetValue(kind, out var type) ? type : null;

    /// <summary>A booster without an effect of its own flies as the hammer.</summary>
    public static SpawnStringEffectType EffectOf(Booster.BoosterType type) =>
        Boosters.Keys.FirstOrDefault(effect => Boosters[effect] == type, SpawnStringEffectType.SuccessBuyMagicHammer);

    public void Credit()
    {
        if (kind == SpawnStringEffectType.SuccessBuyMove)
        {
            GameMain.main.IncreaseMoveCount(count);
            if (count == GameMain.ContinueMoves)
                GameMain.main.DoGameContinue();
            return;
        }

        if (BoosterType is { } booster)
            PlayerDataManager.Instance.IncreaseBoosterData(booster, count, earnedBy);
        CPanelGameUI.Instance.UpdateTextBoosterCount();
    }
}

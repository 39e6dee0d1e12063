namespace FudgeLine.Game;

/// <summary>
/// Moves or boosters on their way to the display. The effect that flies also says what the reward is. Boosters are the
/// player's before they fly, and only show from their landing; moves count from their landing.
/// </summary>
public sealed class FlyingReward(SpawnStringEffectType kind, int count)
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

    /// <summary>The moves are those that an ad earned, which stay stored until they are the level's.</summary>
    private bool earnedByAd;

    /// <summary>The coins that the moves cost as they land, and what is told of it then, with the coins before and after.</summary>
    private (int Price, Action<int, int> Paid)? purchase;

    /// <summary>The price, set aside from the moment that the moves fly until they land.</summary>
    private CoinHold? hold;

    public SpawnStringEffectType Kind => kind;

    public int Count => count;

    public Booster.BoosterType? BoosterType => Boosters.TryGetValue(kind, out var type) ? type : null;

    /// <summary>
    /// The moves that an ad on the result popup earned for this level. They stay stored until they land, so that a close or
    /// kill while they fly leaves them to the next start, and their landing takes them off in its own save.
    /// </summary>
    public static FlyingReward AdMoves() => new(SpawnStringEffectType.SuccessBuyMove, GameMain.AdRewardMoves) { earnedByAd = true };

    /// <summary>
    /// Moves that are paid for only as they land, and only if they resume the level then: those that cannot, because the level
    /// was left or the window closed while they flew, cost nothing and tell of no payment.
    /// </summary>
    public static FlyingReward BoughtMoves(int count, int price, Action<int, int> paid) =>
        new(SpawnStringEffectType.SuccessBuyMove, count) { purchase = (price, paid) };

    /// <summary>
    /// The flight is under way. Bought moves hold their price from here, so that nothing else spends the coins that they take
    /// as they land; the hold lapses if the flight is stopped, or the level no longer waits for the moves, and then they cost
    /// nothing.
    /// </summary>
    public void Flies(Routine flight)
    {
        if (purchase is not (var price, _))
            return;
        var game = GameMain.main;
        hold = PlayerDataManager.Instance.HoldCoins(price, () => flight.IsRunning && game.waitContinue);
    }

    /// <summary>A booster without an effect of its own flies as the hammer.</summary>
    public static SpawnStringEffectType EffectOf(Booster.BoosterType type) =>
        Boosters.Keys.FirstOrDefault(effect => Boosters[effect] == type, SpawnStringEffectType.SuccessBuyMagicHammer);

    public void Land()
    {
        if (kind == SpawnStringEffectType.SuccessBuyMove)
            LandMoves();
        else
            CPanelGameUI.Instance.UpdateTextBoosterCount();
    }

    private void LandMoves()
    {
        var game = GameMain.main;
        if (purchase is (var price, var paid) && hold is { IsHeld: true })
        {
            // Told as the press told it before the moves flew: with the level still as it was lost.
            var player = PlayerDataManager.Instance;
            paid(player.Coin, player.Coin - price);
            player.TakeHeld(hold);
        }

        game.IncreaseMoveCount(count);
        if (earnedByAd)
        {
            GameMain.rewardMove3ByADStart = false;
            Stores.Progress.Save();
        }

        if (count == GameMain.ContinueMoves)
            game.DoGameContinue();
    }
}

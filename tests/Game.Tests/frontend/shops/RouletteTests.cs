/*
 * Follows the roulette from the weights of its slots to the prize in the wallet, and tests the
 * reward popup and the daily bonus table on their own. A spin ends in PopupRewardItems on top of
 * the roulette, and Claim takes the player back to it; AfterFreeSpin gives a roulette whose next
 * spin costs an ad or coins. A spin that was taken stays owed until its prize is stored, so
 * several tests restart or kill the game midway and compare popup and wallet. A roulette that
 * opens by itself at launch is the sign of a spin still to be had.
 */
namespace FudgeLine.Tests;

public sealed class RouletteTests
{
    private const PopupType Roulette = PopupType.PopupEventDailySpinReward;

    [Fact]
    public void Rolls_fall_on_the_slots_by_their_weights()
    {
        // Tries each roll from 0 to 999 once, so the counts are the exact weights and no chance is
        // involved: they add up to 1000.
        var slots = Enumerable.Range(0, 1000).Select(PopupDailySpinReward.SlotFor).ToList();
        Assert.Equal([0, 1, 1, 2], slots[..4]);
        // CountBy lists the slots in the order in which they are first met. Roll 0 falls on slot
        // 0, rolls 1 and 2 on slot 1, and slot 2 begins at roll 3.
        Assert.Equal([1, 2, 120, 30, 220, 30, 517, 80], slots.CountBy(slot => slot).Select(slot => slot.Value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_new_player_spins_for_free_and_keeps_what_stops_under_the_needle(int seed)
    {
        using var game = new HeadlessGame(seed);
        game.WaitForPopup(Roulette);
        var roulette = TopPopup<PopupDailySpinReward>();
        Assert.False(roulette.objCloseButton.Active);
        var events = new SentEvents();
        game.Click("SpinFree");

        // Nothing interrupts a spin.
        game.Run(2);
        // A second press, Escape and a click in the corner must all be ignored while the wheel
        // turns.
        game.Click("SpinFree");
        game.Press(Key.Escape);
        game.Click(new Vector2(8, 8));
        game.RunUntil(() => game.Popup != Roulette, seconds: 4.6f);

        // The needle is at the top, so the image with the greatest Y lies under it. Its index also
        // finds the prize in itemData, as both lists share one order.
        var underNeedle = roulette.ImageRewardItems.IndexOf(roulette.ImageRewardItems.MaxBy(image => image.Position.Y)!);
        var (item, count, _) = PopupDailySpinReward.itemData[underNeedle];
        var reward = TopPopup<PopupRewardItems>();
        Assert.Equal((item, count), (reward.rewardItemIndex[0], reward.RewardCount[0]));
        // The event counts slots from one, the list from zero.
        events.AssertLast("DAILY_SPIN_COLLECTED", $"REWARD_INDEX={underNeedle + 1}", $"REWARD_TYPE={item}");
        // Called directly because the button is inactive. Even so no ad may start, which the
        // absence of its skip button shows.
        reward.OnPressDoubleRewardForWatchAD();
        game.Step(2);
        Assert.Equal((false, false), (reward.ObjDoubleRewardButton.Active, Shows("AdSkip")));
        Claim(game);
        // Claiming turns the wheel back to its starting angle, ready for another spin.
        Assert.Equal(0, roulette.selectBar.LocalRotation, tolerance: 0.01f);
        // The flag is static and would hold back the coin display beyond this popup if it stayed
        // set.
        Assert.False(UIManager.holdOnUpdateCoin);
        game.ClickOnTop("Close");
        Assert.Equal(PopupType.PopupNone, game.Popup);

        // In the order of Wallet, so that the expected counts line up with it.
        ServerItemIndex[] kinds =
        [
            ServerItemIndex.Coin, ServerItemIndex.BoosterHammer, ServerItemIndex.BoosterHBomb, ServerItemIndex.BoosterVBomb,
            ServerItemIndex.BoosterCandyPack,
        ];
        // Only the kind that was won rises above the starting 20 or 1; two hammers, for example,
        // would give 20 3 1 1 1.
        game.AssertWalletAfterKill([.. kinds.Select(kind => (kind == ServerItemIndex.Coin ? 20 : 1) + (kind == item ? count : 0))]);
    }

    /// <summary>While the day's spin is free the roulette lets nobody leave without it; once spun, it closes as any popup does.</summary>
    [Fact]
    public void The_free_spin_cannot_be_closed_away_and_the_roulette_closes_as_usual_after_it()
    {
        // Started without the lobby helper, which would put the roulette away.
        using var game = new HeadlessGame(seed: 1);
        game.WaitForPopup(Roulette);
        game.Press(Key.Escape);
        game.Step(10);
        Assert.Equal(Roulette, game.Popup);
        game.Click(new Vector2(8, 8));
        game.Step(10);
        Assert.Equal(Roulette, game.Popup);

        game.Click("SpinFree");
        Claim(game);
        // After the spin both ways out are tried: first the click in the corner, then, on a
        // reopened roulette, Escape.
        game.Click(new Vector2(8, 8));
        game.Step(10);
        Assert.Equal(PopupType.PopupNone, game.Popup);

        game.Click("Roulette");
        game.WaitForPopup(Roulette);
        game.Press(Key.Escape);
        game.Step(10);
        Assert.Equal(PopupType.PopupNone, game.Popup);
    }

    /// <summary>The lobby puts away the roulette that it offers, unspun.</summary>
    [Theory]
    [InlineData(true, 0, PopupType.PopupNone)]
    [InlineData(true, 1, Roulette)]
    [InlineData(false, 0, Roulette)]
    public void It_opens_by_itself_until_the_days_free_spin_is_taken(bool spun, int daysLater, PopupType offer)
    {
        using var game = Shopping.Lobby();
        if (spun)
            game.Player.SetDailyBonusReceived();
        // The clock moves before the restart, so the new launch already sees the later day and
        // offers a fresh spin.
        game.Clock.Now += TimeSpan.FromDays(daysLater);
        using var relaunched = game.Restart();
        relaunched.WaitForScene(SceneType.Lobby);
        Assert.Equal(offer, relaunched.Popup);
    }

    /// <summary>From the launch that offers the free spin to the prize that it pays, the folder is copied before each change.</summary>
    [Fact]
    public void A_kill_at_any_step_leaves_the_free_spin_or_its_prize_never_both_nor_neither()
    {
        var (files, left) = (new MemoryFileSystem(), new List<MemoryFileSystem>());
        // Set before the game exists, so the writes of the very first launch are covered too. Each
        // copy shows the folder before a change, so the state after the last change has to be
        // added separately below.
        files.BeforeChange = _ => left.Add(files.Copy());
        // Read while the reward popup is up and nothing is claimed yet: the prize is already the
        // player's when it is shown.
        string paid;
        using (var game = new HeadlessGame(data: files))
        {
            game.WaitForPopup(Roulette);
            game.Click("SpinFree");
            game.WaitForPopup(PopupType.PopupRewardItems);
            (files.BeforeChange, paid) = (null, WalletOf(game));
            left.Add(files.Copy());
        }

        // Starts a game from each folder, as after a kill at that point, and notes whether the
        // spin is still offered and what the wallet holds.
        var outcomes = left.ConvertAll(folder =>
        {
            using var restarted = new HeadlessGame(data: folder);
            restarted.WaitForScene(SceneType.Lobby);
            return (FreeSpin: restarted.Popup == Roulette, Wallet: WalletOf(restarted));
        });
        Assert.Equal((true, "20 1 1 1 1"), outcomes[0]);
        Assert.Equal((false, paid), outcomes[^1]);
        // Only the first and the last state may occur, so no folder shows the spin together with
        // its prize, or neither of them.
        Assert.Equal([outcomes[0], outcomes[^1]], outcomes.Distinct());

        static string WalletOf(HeadlessGame game) => string.Join(' ', game.Wallet());
    }

    [Fact]
    public void A_further_spin_takes_a_whole_ad()
    {
        using var game = AfterFreeSpin();
        game.Click("SpinForAd");
        game.WatchAd(toTheEnd: false);
        // Longer than a spin takes, so one wrongly granted for the skipped ad would have shown its
        // reward by now.
        game.Run(8);
        Assert.Equal(Roulette, game.Popup);

        game.Click("SpinForAd");
        game.WatchAd(toTheEnd: true);
        // An ad pays for the whole spin: the 20 coins are still there before the prize comes.
        Assert.Equal(20, game.Player.Coin);
        Claim(game);
    }

    /// <summary>
    /// A spin costs 5 coins: with 5 it is paid for and leaves 0, with 4 nothing is taken and the
    /// coin shop opens instead.
    /// </summary>
    [Theory]
    [InlineData(5, 0, PopupType.PopupRewardItems)]
    [InlineData(4, 4, PopupType.PopupShopCoin)]
    public void When_no_ad_is_ready_it_costs_coins_or_leads_to_the_shop(int coins, int left, PopupType next)
    {
        using var game = AfterFreeSpin();
        game.Player.SetCoin(coins);

        // The ad that is showing is no longer ready, and the next is not loaded until it closes.
        AdNetworkManager.Instance.ShowRewardAVIAd(closeHandler: null);
        TopPopup<PopupDailySpinReward>().OnPressSpin();
        // The coins go at the press itself, while the ad is still up.
        Assert.Equal((left, true), (game.Player.Coin, Shows("SpinForCoins")));
        game.WatchAd(toTheEnd: false);
        game.WaitForPopup(next);
    }

    /// <summary>A spin that has been paid for is owed until it pays its prize, as the day's free spin is.</summary>
    [Theory]
    [InlineData("SpinForAd", false, 20)]
    [InlineData("SpinForAd", true, 20)]
    [InlineData("SpinForCoins", false, 15)]
    [InlineData("SpinForCoins", true, 15)]
    public void A_paid_spin_cut_short_by_a_close_or_kill_is_spun_again_at_the_next_launch_without_a_price(
        string button, bool killed, int coins)
    {
        using var game = AfterFreeSpin();
        // With an ad already showing none is ready, so the press takes 5 of the 20 coins.
        // Otherwise the spin is paid for by the ad and all 20 stay.
        if (button == "SpinForCoins")
            AdNetworkManager.Instance.ShowRewardAVIAd(closeHandler: null);
        TopPopup<PopupDailySpinReward>().OnPressSpin();
        if (button == "SpinForAd")
            game.WatchAd(toTheEnd: true);
        // Two seconds fall within the spin, so the game stops before any prize is paid.
        game.Run(2);
        Assert.True(TopPopup<PopupDailySpinReward>().IsSpinning);

        using var relaunched = killed ? game.KillAndRestart() : game.Restart();
        relaunched.WaitForPopup(Roulette);
        // The owed spin appears as a free one and, like the day's own, cannot be closed away.
        Assert.Equal((coins, true, false), (relaunched.Player.Coin, Shows("SpinFree"), TopPopup<PopupDailySpinReward>().objCloseButton.Active));
        relaunched.Click("SpinFree");
        relaunched.WaitForPopup(PopupType.PopupRewardItems);
        var paid = relaunched.Wallet();
        // Guards the last comparison: the wallet must really have gained something, or a lost
        // prize would pass unnoticed.
        Assert.NotEqual([coins, 1, 1, 1, 1], paid);

        // A further launch finds the prize kept and the debt gone, although the reward was never
        // claimed.
        using var later = relaunched.KillAndRestart();
        later.WaitForScene(SceneType.Lobby);
        Assert.Equal(PopupType.PopupNone, later.Popup);
        Assert.Equal(paid, later.Wallet());
    }

    /// <summary>From the press of a paid spin to its prize, the folder is copied before each change.</summary>
    [Fact]
    public void A_kill_at_any_step_of_a_paid_spin_leaves_its_coins_with_the_spin_owed_or_with_its_prize()
    {
        using var game = AfterFreeSpin();
        AdNetworkManager.Instance.ShowRewardAVIAd(closeHandler: null);
        var folders = Kills.FoldersLeftBy(game, () =>
        {
            // Pressed inside the recorded stretch, so the write that takes the coins is among the
            // copies.
            TopPopup<PopupDailySpinReward>().OnPressSpin();
            game.WatchAd(toTheEnd: false);
            game.WaitForPopup(PopupType.PopupRewardItems);
        });
        var prize = game.Wallet();

        var outcomes = Kills.Outcomes(folders, relaunched => (Owed: relaunched.Popup == Roulette, Wallet: string.Join(' ', relaunched.Wallet())));
        // Three states in this order: nothing paid, 5 coins taken with the spin owed, and the
        // prize given with no spin owed. No folder may show coins gone with neither spin nor
        // prize.
        Assert.Equal([(false, "20 1 1 1 1"), (true, "15 1 1 1 1"), (false, string.Join(' ', prize))], outcomes.Distinct());
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void An_ad_repeats_the_first_of_a_list_of_rewards(bool finished, int hammers)
    {
        using var game = Shopping.Lobby();
        var popup = (PopupRewardItems)PopupManager.Instance.Open(PopupType.PopupRewardItems)!;
        // SetData only shows the rewards: the 9 coins never reach the wallet. The ad alone pays,
        // adding the first reward's 2 hammers to the 1 in stock, which makes 3.
        popup.SetData([new(ServerItemIndex.BoosterHammer, 2), new(ServerItemIndex.Coin, 9)]);
        game.WaitForPopup(PopupType.PopupRewardItems);
        // Two rewards shift the grid to the left so that they sit centered; a single one leaves it
        // at 0.
        Assert.Equal(-100, popup.gridRoot.LocalPosition.X);
        game.Click("DoubleReward");
        game.WatchAd(finished);

        Assert.Equal(finished ? 1 : 2, TopPopup<PopupRewardItems>().items.Count(slot => slot.Active));
        game.AssertWalletAfterKill(20, hammers, 1, 1, 1);
    }

    /// <summary>Without a time the plain one-item form is used; with one, the form for items that may be timed.</summary>
    [Theory]
    [InlineData(ServerItemIndex.BoosterShuffle, null, true)]
    [InlineData(ServerItemIndex.Coin, 60, true)]
    [InlineData(ServerItemIndex.BoosterHammer, 60, true)]
    [InlineData(ServerItemIndex.BoosterCandyPack, 60, true)]
    [InlineData(ServerItemIndex.BoosterHBomb, 60, false)]
    [InlineData(ServerItemIndex.BoosterShuffle, 60, false)]
    public void A_single_reward_stands_alone_and_shows_its_count_unless_it_may_be_timed(
        ServerItemIndex item, int? buffTimeSec, bool showsCount)
    {
        using var game = Shopping.Lobby();
        var popup = (PopupRewardItems)PopupManager.Instance.Open(PopupType.PopupRewardItems)!;
        // No time picks the overload with two arguments, even for an item that could be timed.
        if (buffTimeSec is { } seconds)
            popup.SetData(item, 7, seconds);
        else
            popup.SetData(item, 7);
        game.WaitForPopup(PopupType.PopupRewardItems);

        Assert.Equal([true, false, false], popup.items.Select(slot => slot.ActiveInHierarchy));
        Assert.Equal((0, item, 7), (popup.gridRoot.LocalPosition.X, popup.rewardItemIndex[0], popup.RewardCount[0]));
        // The text is filled in either way; for the row rocket and the shuffle with a time only
        // its owner is hidden.
        Assert.Equal((showsCount, "x 7"), (popup.TextRewardValue[0].Owner.ActiveInHierarchy, popup.TextRewardValue[0].Text));
        Assert.False(popup.ObjDoubleRewardButton.Active);
    }

    [Fact]
    public void The_daily_bonus_table_draws_by_weight_within_its_ranges()
    {
        using var host = new HeadlessHost();
        // A table without any weights still answers, with its last kind and a count of zero.
        Assert.Equal(new(ServerItemIndex.BoosterCandyPack, 0), new LiteDailyBonusTable().GetRandRewardItemData());

        // Weights of 3 to 1 make coins three draws in four, about 750 of 1000, hence the range
        // checked at the end.
        var table = new LiteDailyBonusTable { priorityCoin = 3, coinValueMin = 4, coinValueMax = 5, prioriyBoosterHammer = 1 };
        table.boosterHammerValueMin = table.boosterHammerValueMax = 2;
        var draws = Enumerable.Range(0, 1000).Select(_ => table.GetRandRewardItemData()).ToList();
        // Both 4 and 5 coins must turn up, so the upper bound is inclusive. The three values
        // differ, which makes the sorted order certain.
        Assert.Equal([new(ServerItemIndex.BoosterHammer, 2), new(ServerItemIndex.Coin, 4), new(ServerItemIndex.Coin, 5)],
            draws.Distinct().OrderBy(draw => draw.value));
        Assert.InRange(draws.Count(draw => draw.item_index == ServerItemIndex.Coin), 700, 800);
    }

    /// <summary>
    /// The caller owns the game that is returned and disposes of it.
    /// </summary>
    private static HeadlessGame AfterFreeSpin()
    {
        var game = Shopping.Lobby();
        game.Player.SetDailyBonusReceived();
        game.Click("Roulette");
        game.WaitForPopup(Roulette);
        return game;
    }

    private static void Claim(HeadlessGame game)
    {
        game.WaitForPopup(PopupType.PopupRewardItems);
        // Waits until the coins have landed before the claim is clicked.
        game.WaitForCoinsToLand();
        game.Click("Claim");
        Assert.Equal(Roulette, game.Popup);
    }
}

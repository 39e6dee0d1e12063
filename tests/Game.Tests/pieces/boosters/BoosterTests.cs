/*
 * Checks the boosters of a level: the hammer, the two sweeps, the candy pack and the shuffle. The
 * first four are used in two steps, a press that selects the booster and a tap on a cell that
 * spends it, and the shuffle acts at once. In between, the state is spread over the booster's
 * onSelect and guide, the Swaping flag, the panel's isPlayingBoosterItem and the hammer's static
 * flag. Putting a booster away must clear these and leave the stock alone, so tests often follow
 * up with a tap that must do no damage. Raising Level.animate by hand plays the part of a busy
 * board.
 */
using static FudgeLine.Game.Booster;

namespace FudgeLine.Tests;

public sealed class BoosterTests
{
    /// <summary>
    /// The boosters that are aimed at a cell; the shuffle needs no target and has its own tests.
    /// </summary>
    public static TheoryData<BoosterType> Bar => [BoosterType.Hammer, BoosterType.HBomb, BoosterType.VBomb, BoosterType.CandyPack];

    /// <summary>Crackers show which cells were hit.</summary>
    private static HeadlessGame Crackers() => Play.Board(
        "O2.2 O2.2 O2.2 . .  .",
        "O2.2 O2.2 O2.2 . .  .",
        "O2.2 O2.2 O2.2 . N5 N5");

    /// <summary>
    /// Lists the layers lost per cracker, top row first. Crackers start with 2, so an untouched one
    /// gives 0 and one that is gone counts as level 0 and gives 2.
    /// </summary>
    private static string Damage(HeadlessGame game) => string.Join('/', new[] { 2, 1, 0 }.Select(y =>
        string.Concat(Enumerable.Range(0, 3).Select(x => 2 - ((game.Cell(x, y).GetBlock() as Crunky)?.level ?? 0)))));

    /// <summary>A shuffle button of its own, as the bar has none.</summary>
    private static BoosterShuffle Shuffle(HeadlessGame game, int stock)
    {
        var shuffle = Assets.Make("ButtonBooster").Add<BoosterShuffle>();
        shuffle.ForceStart();
        game.Player.BoosterCount[(int)BoosterType.Shuffle] = stock;
        return shuffle;
    }

    /// <summary>
    /// Refills are N1 or N2, so other codes found after a use must be old pieces. The N6 goal
    /// cannot be met by these colours, which keeps the level going.
    /// </summary>
    private static HeadlessGame Refilling(string row) =>
        Play.Level($"goals N6:99\ncolors 1 1\nboard\nR R R R\nR R R R\n{row}");

    [Theory]
    [InlineData(BoosterType.Hammer, "000/010/000")]
    [InlineData(BoosterType.HBomb, "000/111/000")]
    [InlineData(BoosterType.VBomb, "010/010/010")]
    public void A_use_hits_its_cells_and_spends_a_booster_but_no_move(BoosterType kind, string damage)
    {
        using var game = Crackers();

        var booster = game.TakeOut(kind, stock: 2);
        game.Tap(1, 1);

        Assert.Equal(damage, Damage(game));
        // One of two boosters is left and all 30 moves remain.
        Assert.Equal((1, 30), (game.Stock(kind), game.Level.moveCount));
        Assert.Equal(("1", false), (booster.TextBoosterCount!.Text, CPanelGameUI.Instance.isPlayingBoosterItem));
        Assert.Empty(game.Leftovers());
    }

    [Theory]
    [MemberData(nameof(Bar))]
    public void It_can_be_used_twice_in_a_row(BoosterType kind)
    {
        using var game = Refilling("R R R R");

        game.Use(kind, 1, 1);
        game.Use(kind, 1, 1);

        Assert.Equal(0, game.Stock(kind));
        // Once the stock is used up the button has to offer buying.
        Assert.True(SceneObject.FindAll<Booster>().Single(booster => booster.boosterType == kind).buttonBuy!.Active);
    }

    [Theory]
    [MemberData(nameof(Bar))]
    public void A_second_press_puts_it_away_unspent(BoosterType kind)
    {
        using var game = Crackers();
        var booster = game.TakeOut(kind);
        Assert.True(booster.guide!.Owner.Active && CPanelGameUI.Instance.isPlayingBoosterItem);

        game.Click(booster.Owner);
        game.Run(0.2f);
        // With the booster away this is a plain tap on a cracker, so damage would mean that the
        // booster was still armed.
        game.Tap(1, 1);

        Assert.False(booster.guide.Owner.Active || BoosterMagicHammer.isMagicHammerUsing || CPanelGameUI.Instance.isPlayingBoosterItem);
        Assert.Equal(("000/000/000", 1), (Damage(game), game.Stock(kind)));
    }

    [Theory]
    [MemberData(nameof(Bar))]
    public void A_second_press_puts_it_away_while_the_board_moves_before_the_aim(BoosterType kind)
    {
        using var game = Crackers();
        game.Player.BoosterCount[(int)kind] = 1;
        var booster = SceneObject.FindAll<Booster>().Single(booster => booster.boosterType == kind);

        game.Click(booster.Owner);
        // The board becomes busy after the first press and before the booster can be aimed. The
        // second press must still cancel it, although a new selection would be refused on a busy
        // board.
        game.Level.animate++;
        game.Click(booster.Owner);
        game.Run(0.2f);
        // The count has to come back down, or the tap below would prove nothing because the board
        // would ignore it.
        game.Level.animate--;
        game.Tap(1, 1);

        Assert.False(booster.onSelect || AnimationAssistant.main.Swaping);
        Assert.Equal(("000/000/000", 1), (Damage(game), game.Stock(kind)));
    }

    [Theory]
    [MemberData(nameof(Bar))]
    public void The_back_key_puts_it_away_unspent_and_only_the_next_one_goes_back(BoosterType kind)
    {
        using var game = Crackers();
        var booster = game.TakeOut(kind);

        game.Press(Key.Escape);
        game.Run(0.2f);
        // The booster uses up the first press of the key, so no quit dialog may open yet.
        Assert.Equal(PopupType.PopupNone, game.Popup);
        game.Tap(1, 1);

        Assert.False(booster.onSelect || AnimationAssistant.main.Swaping);
        Assert.Equal(("000/000/000", 1), (Damage(game), game.Stock(kind)));
        game.Press(Key.Escape);
        Assert.Equal(PopupType.PopupGameQuit, game.Popup);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_press_on_a_busy_board_does_nothing_at_all(int stock)
    {
        using var game = Crackers();
        // Set before the press. With stock 0 the refusal must also come before the offer to buy,
        // so no popup opens.
        game.Level.animate++;

        var booster = game.TakeOut(BoosterType.Hammer, stock);

        Assert.Equal((PopupType.PopupNone, false, false), (game.Popup, booster.onSelect, AnimationAssistant.main.Swaping));
    }

    /// <summary>
    /// Without stock the answer is no, and a popup comes up just when offline. A busy board also
    /// gives no, unless the check is made for a tutorial.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, false, true, PopupType.PopupNone)]
    [InlineData(0, false, false, false, false, PopupType.PopupNone)]
    [InlineData(0, true, false, false, false, PopupType.PopupConnectionLost)]
    [InlineData(1, false, true, false, false, PopupType.PopupNone)]
    [InlineData(1, false, true, true, true, PopupType.PopupNone)]
    public void The_check_before_a_level_offers_nothing_to_buy(int stock, bool offline, bool busy, bool tutorial, bool enabled, PopupType popup)
    {
        using var game = Crackers();
        var hammer = SceneObject.FindAll<Booster>().Single(booster => booster.boosterType == BoosterType.Hammer);
        game.Player.BoosterCount[(int)BoosterType.Hammer] = stock;
        if (offline)
            IRVManager.Instance.Verifier.Report(NetStatus.Offline);
        if (busy)
            game.Level.animate++;

        Assert.Equal((enabled, popup), (hammer.CheckEnableBoosterForPreBooster(tutorial), game.Popup));
        // The check answers a question and must not select the booster on the way.
        Assert.False(hammer.onSelect || AnimationAssistant.main.Swaping);
    }

    [Theory]
    [MemberData(nameof(Bar))]
    public void An_empty_stock_takes_a_former_buyer_to_the_store(BoosterType kind)
    {
        using var game = Crackers();
        // This stored mark makes the player someone who has bought this kind before, and has to be
        // there before the press.
        Stores.Plain.SetInt($"BuyBooster{kind}", 1);

        var booster = game.TakeOut(kind, stock: 0);

        Assert.Equal((PopupType.PopupInGameItemStore, false), (game.Popup, booster.onSelect));
    }

    [Theory]
    [InlineData("N0D", false)]
    [InlineData("E", false)]
    [InlineData("O14", false)]
    [InlineData("O5", false)]
    [InlineData("O13.1:2", false)]
    [InlineData("O11.1.H1", true)]
    [InlineData("O12", true)]
    public void The_hammer_breaks_none_of_these_but_is_spent_on_some(string target, bool spent)
    {
        using var game = Play.Board($"{target} . N5 N5");
        var before = game.Rows();

        var hammer = game.TakeOut(BoosterType.Hammer);
        game.ClickCell(0, 0);
        game.Run(2);

        Assert.Equal(before, game.Rows());
        // A refused target leaves the hammer selected and in stock. The last two targets accept
        // the blow, so the hammer is spent although the board looks the same.
        Assert.Equal((!spent, spent ? 0 : 1), (hammer.onSelect, game.Stock(BoosterType.Hammer)));
    }

    [Fact]
    public void A_sweep_breaks_only_red_drinks()
    {
        using var game = Play.Board("N5 N5 . .", "N2 N3 O11.1.H1 O11.2.H1");
        // The code is read before the sweep, so the second drink is compared with its own earlier
        // state, strength included.
        var orange = game.CodeAt(3, 0);

        game.Use(BoosterType.HBomb, 0, 0);

        Assert.Equal(("E", orange), (game.CodeAt(2, 0), game.CodeAt(3, 0)));
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.HBomb)]
    public void A_strike_is_an_event_of_its_own(BoosterType kind)
    {
        using var game = Crackers();
        // This takes the first of the cracker's two layers in one event. The booster has to open a
        // new event, or its hit would be ignored as a repeat and the cracker would stay.
        game.BlastCell(1, 1);

        game.Use(kind, 1, 1);

        Assert.Null(game.Cell(1, 1).GetBlock());
    }

    [Theory]
    [InlineData("N0D")]
    [InlineData("N0O")]
    [InlineData("N3C")]
    [InlineData("R:O1")]
    [InlineData("O14")]
    public void The_candy_pack_clears_the_board_and_puts_back_what_survives_on_its_cell(string target)
    {
        using var game = Refilling($"N5 {target} N5 O2.1");
        var survivor = game.Cell(1, 0).GetChip();

        game.Use(BoosterType.CandyPack, 1, 0);

        Assert.Equal(0, game.Stock(BoosterType.CandyPack));
        // Same compares the object itself, so a new candy with an equal code would fail. Where the
        // cell holds no chip, before and after are both null.
        Assert.Same(survivor, game.Cell(1, 0).GetChip());
        // Neither N5 nor O2 can come down again, so finding one would mean that the pack missed
        // it, and an E that a gap was not refilled.
        Assert.DoesNotContain(game.Rows(), row => row.Contains("N5") || row.Contains("O2") || row.Contains('E'));
        Assert.Empty(game.Leftovers());
    }

    [Theory]
    [InlineData("N1", true)]
    [InlineData("N3C", true)]
    [InlineData("N2:O1", true)]
    [InlineData("O2.1", true)]
    [InlineData("N1H", false)]
    [InlineData("N1W", false)]
    [InlineData("N0D", false)]
    [InlineData("N0L", false)]
    [InlineData("O14", false)]
    [InlineData("E", false)]
    [InlineData(".", false)]
    public void The_candy_pack_would_break_plain_candies_and_what_its_blocker_gives_up_but_no_special(string target, bool breaks)
    {
        using var game = Play.Board($"{target} N5 N5");
        var pack = SceneObject.FindAll<BoosterCandyPack>().Single();

        // Asks the pack for its judgement of a cell without using it, so the board stays as it was
        // built.
        Assert.Equal(breaks, pack.CheckCanCrush(BoardManager.main.GetSlot(0, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Turning_the_screen_puts_an_aimed_booster_away_and_leaves_a_running_tap_alone(bool aimed)
    {
        using var game = Crackers();
        // When nothing is aimed, the hammer is merely looked up and Swaping is set by hand, as a
        // running tap would do.
        var hammer = aimed ? game.TakeOut(BoosterType.Hammer) : SceneObject.FindAll<BoosterMagicHammer>().Single();
        if (!aimed)
            AnimationAssistant.main.Swaping = true;

        hammer.OrientationChange(1);

        // Swaping is released if the aimed hammer held it, and stays on if it belongs to the tap.
        Assert.Equal((false, !aimed, false), (hammer.onSelect, AnimationAssistant.main.Swaping, hammer.guide!.Owner.Active));
        if (!aimed)
            return;
        game.Tap(1, 1);
        Assert.Equal(("000/000/000", 1), (Damage(game), game.Stock(BoosterType.Hammer)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_locked_look_puts_the_shells_padlock_at_full_size_over_a_dimmed_frame(bool shellHasPadlock)
    {
        using var host = new HeadlessHost();
        // Clears state shared between tests, so the case without a padlock does not find a
        // UIManager that was made earlier.
        GameStatics.Reset();
        if (shellHasPadlock)
            new SceneObject().Add(new UIManager { sprLock = "ui/padlock" });
        var hammer = new SceneObject().Add<BoosterMagicHammer>();
        hammer.itemImage = hammer.Owner.AddChild("Item").Add(new Image("boosters/hammer"));
        // A scale other than 1 makes it visible whether the padlock was brought to full size.
        hammer.itemImage.Owner.LocalScale = new Vector2(0.8f);
        var frame = (hammer.frameBgObj = hammer.Owner.AddChild("frame_bg")).Add(new Image());

        hammer.SetLockImage();

        // Without a padlock nothing may change: the hammer's own picture, its scale of 0.8 and an
        // opaque frame.
        Assert.Equal(
            shellHasPadlock ? ("ui/padlock", 1, 0.76f) : ("boosters/hammer", 0.8f, 1),
            (hammer.itemImage.Picture?.Name, hammer.itemImage.Owner.LocalScale.X, frame.Alpha));
    }

    [Fact]
    public void The_hammers_flag_does_not_outlive_its_level()
    {
        using var game = Crackers();
        game.TakeOut(BoosterType.Hammer);
        Assert.True(BoosterMagicHammer.isMagicHammerUsing);

        // The flag is static and so outlives the board's objects; entering a level has to reset it
        // even though the aim was never finished.
        game.Enter(Play.LevelNumber);

        Assert.False(BoosterMagicHammer.isMagicHammerUsing);
    }

    [Fact]
    public void A_shuffle_in_stock_is_spent_at_once_and_refuses_a_press_while_it_runs()
    {
        using var game = Crackers();
        var shuffle = Shuffle(game, stock: 2);

        shuffle.UseBooster(isTutorial: false);
        // The second call comes while the first still runs and must be refused, so the stock ends
        // at 1 and not at 0.
        shuffle.UseBooster(isTutorial: false);
        Assert.True(shuffle.usingBooster && AnimationAssistant.main.Swaping);
        game.Run(1);

        Assert.Equal((1, 30), (game.Stock(BoosterType.Shuffle), game.Level.moveCount));
        Assert.False(shuffle.usingBooster || AnimationAssistant.main.Swaping);
    }

    [Fact]
    public void A_shuffle_without_stock_is_bought_for_coins()
    {
        using var game = Crackers();
        var shuffle = Shuffle(game, stock: 0);
        game.Player.SetCoin(4);

        shuffle.UseBooster(isTutorial: false);
        game.Run(1);
        // The purchase costs 3 of the 4 coins and is used at once, so the stock stays at 0.
        Assert.Equal((1, 0, false), (game.Player.Coin, game.Stock(BoosterType.Shuffle), shuffle.usingBooster));

        shuffle.UseBooster(isTutorial: false);
        // One coin is less than the price, so the second try neither spends it nor starts a
        // shuffle.
        Assert.Equal((1, false), (game.Player.Coin, shuffle.usingBooster));
    }
}

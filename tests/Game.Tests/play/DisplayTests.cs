/*
 * Checks what the player sees during a level: score, stars, move warning, boosters, masks and
 * layouts. Most tests start a level through Rounds, change the game or call the display, advance
 * simulated time and then read texts, pictures and active flags. Others build one widget from bare
 * scene objects, giving it just the parts it touches. The display is reached through shared
 * instances such as CPanelGameUI.Instance, so a test fetches them after its game has started.
 */
namespace FudgeLine.Tests;

public sealed class DisplayTests
{
    /// <summary>
    /// The first star comes at exactly 2000, with 1999 just below it. A score far past the last
    /// threshold still gives three.
    /// </summary>
    [Theory]
    [InlineData(1999, 0)]
    [InlineData(2000, 1)]
    [InlineData(4000, 2)]
    [InlineData(99_000, 3)]
    public void Stars_follow_the_score_as_it_counts_up(int score, int stars)
    {
        using var game = Rounds.Start(9, "N6:1");

        game.Level.Score = score;
        game.Step(2);
        // Two steps in, the shown number must have left 0 without having arrived, which proves
        // that it counts rather than jumps.
        Assert.InRange(CPanelGameUI.Instance.currentScore, 1, score - 1);
        game.Run(0.3f);

        Assert.Equal((score, stars), (CPanelGameUI.Instance.currentScore, game.Level.StarPoint));
        Assert.Equal(stars, Rounds.Display.FullStarEffects.Count(star => star.Active));
    }

    [Fact]
    public void The_fifth_last_move_warns()
    {
        using var game = Rounds.Start(7, "N6:1");
        var moves = Rounds.Display.TextMoveCount;
        var warning = SpawnStringEffect.Get(SpawnStringEffectType.TextEffect5Move);

        game.ClickCell(0, 0);
        // The first click leaves 6 of the 7 moves, so a whole second must pass without a sign of
        // the warning. The next click leaves 5.
        Assert.False(game.TryRunUntil(() => Shows(warning) || moves.Owner.IsTweening(), 1));

        game.ClickCell(2, 0);
        Assert.True(moves.Owner.IsTweening());
        game.RunUntil(() => Shows(warning), 1);
        Assert.Equal(Color.Red, moves.Style.FillBottom);
    }

    /// <summary>
    /// Both start with 6 moves, so the click leaves 5. In the second case the two N2 lie apart at x
    /// = 3 and 6, and the goal is met only as the N1H clears the row, after the move was made.
    /// </summary>
    [Theory]
    [InlineData("N1:2", Rounds.Pairs)]
    [InlineData("N2:2", "N1H N3 N4 N2 N5 N5 N2")]
    public void A_fifth_last_move_that_meets_the_goals_does_not_warn(string goals, string board)
    {
        using var game = Rounds.Start(6, goals, board);
        var warning = SpawnStringEffect.Get(SpawnStringEffectType.TextEffect5Move);
        // Looks after each step, so a warning that flashes up briefly before the bonus time also
        // fails.
        game.Stepped += () => Assert.False(Shows(warning));
        game.ClickCell(0, 0);
        game.RunUntil(() => game.Level.isBonusTime);
    }

    /// <summary>
    /// The larger scale starts at exactly 2000. Of 12,345,678 the last six digits remain, so the
    /// leading 12 is dropped.
    /// </summary>
    [Theory]
    [InlineData(1999, "1999", 1f)]
    [InlineData(2000, "2000", 1.4f)]
    [InlineData(12_345_678, "345678", 1.4f)]
    public void A_score_number_grows_with_its_worth_and_keeps_six_digits(int score, string text, float scale)
    {
        using var game = Rounds.Start(9, "N6:1");

        ScoreEffect.SetScoreEffect(score, Vector2.Zero, colorId: 7);

        var number = SceneObject.FindFirst<ScoreEffect>()!;
        Assert.Equal((text, scale, number.Fonts[0]), (number.Digits.Text, number.Owner.LocalScale.X, number.Digits.Style));
        // The number removes itself within 1.3 seconds.
        game.Run(1.3f);
        Assert.Null(SceneObject.FindFirst<ScoreEffect>());
    }

    [Fact]
    public void An_armed_booster_is_the_only_live_button_until_it_is_cancelled()
    {
        using var game = Rounds.Start(9, "N6:1", before: game => game.Player.UpdateBoosterData(Booster.BoosterType.HBomb, 2));
        var buttons = Rounds.Display.boosterUI.Select(booster => booster.Owner.Require<Button>()).ToList();

        game.Click("HBomb");
        // HBomb is the second button. Arming it locks the other three and hides the counts; a
        // second click on it undoes both.
        Assert.Equal([false, true, false, false], buttons.Select(button => button.Interactable));
        Assert.False(Shows("Button_number"));

        game.Click("HBomb");
        Assert.All(buttons, button => Assert.True(button.Interactable && button.Owner.Child("Button_number")!.Active));
    }

    [Fact]
    public void The_board_mask_keeps_its_first_window()
    {
        using var game = Rounds.Start(9, "N6:1");
        var display = CPanelGameUI.Instance;

        display.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Fudgeline);
        // The second request must change nothing: the window asserted below is the one that the
        // first call set.
        display.EnableGameCameraMasking(CPanelGameUI.GameCameraMaskingType.Digging);

        var window = UIManager.Instance.spriteBGMaskPortrait!.Value;
        Assert.Equal((720, 525), (window.Size.X, window.Center.Y));
        // The strips cover what lies around the window, so none may reach over the board's
        // position.
        Assert.DoesNotContain(display.ImageBGMask, strip => strip.WorldArea!.Value.Contains(BoardManager.main.slotGroup.Position));
    }

    [Fact]
    public void A_panel_plays_its_clips_while_time_stands_still()
    {
        using var game = new HeadlessGame().InLobby();
        // Starts outside the range of the clip, so a final 1 can only come from the clip having
        // played to its end.
        var pose = -1f;
        var panel = new SceneObject().Add(new CPanel { hide = "Out", clips = [new Clip("Out", 0.5f, t => pose = t)] });
        Time.Scale = 0;

        panel.SetActive(false);
        // Hiding is not immediate: the panel stays active and is counted in uiAnimation until its
        // 0.5 second clip is over. The count must return to 0 afterwards.
        Assert.Equal((true, 1), (panel.Owner.Active, CPanel.uiAnimation));

        game.Run(0.6f);
        Assert.Equal((false, 0, 1f), (panel.Owner.Active, CPanel.uiAnimation, pose));
    }

    [Fact]
    public void Treasures_light_up_within_their_grade()
    {
        using var game = new HeadlessGame();
        var widget = new SceneObject().Add(new InGameUICollectBlockTreasure
        {
            ObjBaseTreasure = new Template("Treasure", root => root.Add(new Image())),
            SpriteTreasuresByGrade = ["A", "B", "C"],
            SpriteTreasuresDisableByGrade = ["a", "b", "c"],
        });

        // Makes 1 + 2 + 3 = 6 pictures, listed from the highest grade down: ccc, bb, a.
        widget.SetData(1, 2, 3);
        widget.UpdateTargetCount(1, 2);
        // The 9 is beyond the three grades and their counts, so this call must light nothing. Only
        // the call before it turns one b into B.
        widget.UpdateTargetCount(9, 1);

        Assert.Equal("cccBba", string.Concat(widget.listImageTreasures.Select(image => image.Picture)));
    }

    [Fact]
    public void A_score_target_moves_on_one_step_at_a_time_and_stops_at_the_last()
    {
        using var game = Rounds.Start(9, "N6:1");
        var (icon, text) = (new SceneObject().Add(new Image()), new Label("", default));
        var widget = new SceneObject().Add(new InGameUIScoreTarget { ImageRewardItemTarget = icon, TextTargetScore = text });
        widget.SetData([1000, 3000, 5000], [1, 7, 8]);

        // 9000 is past all three targets, yet each update moves on by one: 1000, 3000, 5000, then
        // 5000 again. The expected texts use the same N0 format, so they hold in any culture.
        Assert.Equal([$"{1000:N0}", $"{3000:N0}", $"{5000:N0}", $"{5000:N0}"], new[] { 999, 9000, 9000, 9000 }.Select(score =>
        {
            widget.UpdateScore(score);
            return text.Text;
        }).ToList());
    }

    [Fact]
    public void After_the_screen_turns_the_board_is_placed_again_and_goal_sparks_go_back_to_their_pool()
    {
        using var game = Rounds.Start(9, "N1:5", $"{Rounds.Pairs} N5");
        var (display, board) = (CPanelGameUI.Instance, BoardManager.main.slotGroup);
        var place = board.Position;
        board.Position += new Vector2(40, 90);
        // Written straight into the array, so the button can show 7 only if turning the screen
        // refreshes it.
        game.Player.BoosterCount[(int)Booster.BoosterType.Hammer] = 7;
        display.UpdateCollect(CollectBlockType.NormalRed, 4);
        var sparks = SpawnStringEffect.Get(SpawnStringEffectType.BringDownUIEffectDecrease);
        Assert.True(Shows(sparks));

        // Runs the routine to its end. The board was shifted and the sparks were started
        // beforehand so that both have something to undo.
        game.Finish(display.waitChangedOrientation(isPortrait: true));
        game.Step();

        Assert.Equal((true, place, false), (display.IsOrientationPortrait, board.Position, Shows(sparks)));
        Assert.Equal("7", Rounds.Display.boosterUI[0].TextBoosterCount!.Text);
    }

    /// <summary>
    /// The expected values fit min(1, 2/3 × height / width): 720 by 1280 gives 1.185, capped at 1;
    /// 1536 by 2048 gives 0.889; 1600 by 900 gives 0.375.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1)]
    [InlineData(1536, 2048, 0.889f)]
    [InlineData(1600, 900, 0.375f)]
    public void The_background_fits_the_height_of_a_tall_screen_and_leans_to_the_width_of_a_wide_one(float width, float height, float match)
    {
        using var game = Rounds.Start(9, "N6:1");
        Display.Size = new Vector2(width, height);

        CPanelGameUI.Instance.SetBGCanvasScalar();

        Assert.Equal(match, CPanelGameUI.Instance.BGCanvasScaler.Match, precision: 3);
    }

    [Theory]
    [InlineData("N1:5", 1.5f)]
    [InlineData("N1:5 N2:5", 1)]
    public void The_landscape_layout_slides_its_info_in_aims_the_board_at_its_anchor_and_enlarges_a_lone_goal(string goals, float goalScale)
    {
        using var game = Rounds.Start(9, goals);
        var portrait = Rounds.Display;
        var root = new SceneObject("Landscape");
        var (info, anchor) = (root.AddChild("Info").Add(new Box(new Vector2(100))), root.AddChild("Board"));
        info.X = 150;
        var layout = root.Add(new InGameUIOrientationLandscape
        {
            TweenValueMainInfo = info,
            AnchorBoardPosition = anchor,
            boosterRoot = root.AddChild("Boosters"),
            ObjCollectParent = root.AddChild("Goals"),
            PrefabCollect = portrait.PrefabCollect,
            TextLevel = root.AddChild("Level").Add(new Label("", default)),
        });
        var (top, bottom) = (portrait.AnchorBoardPositionTop!.Position, portrait.AnchorBoardPositionBottom!.Position);
        // Portrait places the board midway between its two anchors. With the landscape anchor at
        // that point, both layouts must return the same position.
        anchor.Position = (top + bottom) / 2;

        layout.ShowUITween();
        // The info jumps to -400 as the tween starts, then slides back to the 150 it was given.
        Assert.Equal(-400, info.X);
        game.Run(1.5f);
        layout.Reset(MapData.main.collectBlocks, [1000, 2000, 3000], 7);

        Assert.Equal((OrientationType.Landscape, 150f), (layout.orientationType, info.X));
        Assert.Equal(portrait.GetBoardPosition(), layout.GetBoardPosition());
        Assert.Equal((goalScale, "Lv. 7"), (layout.ObjCollectParent.LocalScale.X, layout.TextLevel.Text));
    }

    [Fact]
    public void A_depth_counter_shows_the_digit_pictures_of_its_two_numbers()
    {
        using var host = new HeadlessHost();
        var (current, limit) = (new SceneObject().Add(new Sprite()), new SceneObject().Add(new Sprite()));
        // The pictures start at digit 1, so a number n sits at index n - 1. Testing 1 and 9 covers
        // both ends of the array.
        var counter = new SceneObject().Add(new InGameTextDepth
        {
            SpritesNumberFont = [.. Enumerable.Range(1, 9).Select(digit => new Picture($"digits/{digit}"))],
            SRCurrentNumber = current,
            SRMaxNumber = limit,
        });

        counter.SetNumber(1, 9);

        Assert.Equal(("digits/1", "digits/9"), (current.Picture?.Name, limit.Picture?.Name));
    }
}

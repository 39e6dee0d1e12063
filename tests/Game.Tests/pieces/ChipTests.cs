/*
 * Follows single candies through falling, reuse, invulnerability, clicks and hints on very small
 * boards. Each test takes a candy from its cell, triggers one behavior and steps the game to
 * moments just before and after the expected change. The level's shared counters for gravity,
 * animation and events are read, and at times raised by hand, because candies depend on them.
 */
namespace FudgeLine.Tests;

public sealed class ChipTests
{
    [Fact]
    public void A_falling_candy_is_counted_and_stretched_until_it_lands()
    {
        using var game = Play.Board("N2 N3", "N1 N3", "N1 N3");
        var candy = game.Cell(0, 2).GetChip()!;
        // The click clears the two N1 at the bottom of column 0, so the N2 above falls from row 2
        // to row 0.
        game.ClickCell(0, 0);
        game.RunUntil(() => candy.move);
        Assert.Equal((1, Chip.dropScale, false), (game.Level.gravity, candy.Owner.LocalScale, candy.IsMatchable()));
        game.RunUntil(() => !candy.move);
        Assert.Equal((0, Chip.baseScale, true), (game.Level.gravity, candy.Owner.LocalScale, candy.isBouncePlaying));
        Assert.True(candy.Owner.IsAt(game.Cell(0, 0).Position));
    }

    [Fact]
    public void A_former_life_does_not_act_on_the_next()
    {
        using var game = Play.Board("N1 N2 N2 N2");
        var candy = game.Cell(0, 0).GetChip()!;
        // The delayed destruction and the combining are left pending on purpose, to see whether
        // they reach into the candy's next use.
        candy.DestroyChip(delayTime: 0.5f, showScoreEffect: true);
        candy.CombineBomb(3, 0);
        candy.justGenerated = true;
        game.RunUntil(() => !candy.Owner.Active);
        // The same object comes back from the pool, so its flags must be reset and its old work
        // dropped.
        Assert.Same(candy, BoardManager.main.GetNewSimpleChip(0, 0, game.Cell(0, 0).Position, 0));
        Assert.False(candy.justGenerated);
        // One second outlasts the 0.5 s delay, so a leftover destruction would have struck by now.
        game.Run(1);
        Assert.Same(candy, game.Cell(0, 0).GetChip());
        Assert.True(candy.Owner.IsAt(game.Cell(0, 0).Position));
    }

    [Fact]
    public void Invulnerability_lasts_only_while_the_board_is_busy()
    {
        using var game = Play.Board("N2 N2");
        var candy = game.Cell(0, 0).GetChip()!;
        candy.SetMutekiTime(2);
        game.Step();
        // Nothing is going on, so one step ends an invulnerability that was set for two seconds.
        Assert.False(candy.IsMuteki);

        // Raising the count keeps the board busy, and the time then decides: 0.3 s is within the
        // 0.4 s and 0.5 s is past it.
        game.Level.animate++;
        candy.SetMutekiTime(0.4f);
        game.Run(0.3f);
        Assert.True(candy.IsMuteki);
        game.Run(0.2f);
        Assert.False(candy.IsMuteki);
    }

    [Fact]
    public void A_plus_move_candy_shows_and_gives_five_moves()
    {
        using var game = Play.Board("N1 N1 N2 N2");
        var candy = BoardManager.main.AddPowerup(0, 0, Powerup.Plus5Move)!;
        game.Settle();
        Assert.True(candy.baseSpriteRenderer!.Enabled);
        game.Tap(1, 0);
        // The level starts with 30 moves; the tap costs one and the candy gives five, which makes
        // 34.
        Assert.Equal(30 - 1 + 5, game.Level.moveCount);
    }

    [Fact]
    public void A_chameleon_comes_back_in_another_color()
    {
        using var game = Play.Board("N0R N2 N2");
        // The new color must differ from the last in each of six turns, which makes a lucky pass
        // unlikely if it could repeat.
        for (var turn = 0; turn < 6; turn++)
        {
            var before = (SimpleChip)game.Cell(0, 0).GetChip()!;
            var color = before.id;
            before.DoDynamic();
            game.Run(1);
            var after = (SimpleChip)game.Cell(0, 0).GetChip()!;
            Assert.NotEqual(color, after.id);
            Assert.Same(after.Owner, after.ObjChameleonIdle!.Parent);
        }
    }

    [Fact]
    public void A_click_counts_again_only_once_its_animation_is_over()
    {
        using var game = Play.Board("N2 N2");
        var (candy, eventsBefore) = (game.Cell(0, 0).GetChip()!, game.Level.eventCount);
        candy.OnClick();
        game.Run(0.4f);
        // At 0.4 s the animation is still running and this click adds nothing; at 0.6 s the next
        // one counts.
        candy.OnClick();
        Assert.Equal(eventsBefore + 1, game.Level.eventCount);

        game.Run(0.2f);
        candy.OnClick();
        Assert.Equal(eventsBefore + 2, game.Level.eventCount);
    }

    [Fact]
    public void Hints_end_with_the_next_board_event()
    {
        using var game = Play.Board("N1 N2 N2");
        var candies = Enumerable.Range(0, 3).Select(x => game.Cell(x, 0).GetChip()!).ToArray();
        // Each hint is given the current event count and lasts while that count stands.
        candies[0].Flashing(game.Level.eventCount);
        candies[1].LookAtMe(game.Level.eventCount);
        candies[2].CloseToYou(game.Level.eventCount, Vector2.UnitY);
        game.Run(0.6f);
        Assert.Equal(("isHint", 1.3f, true), (candies[0].aniController!.CurrentClip, candies[1].Owner.LocalScale.X, game.Level.isLockDrop));

        // Raising the count must end all three hints within one step and release the lock on
        // dropping.
        game.Level.EventCounter();
        game.Step();
        Assert.Equal((null, 0, false), (candies[0].aniController!.CurrentClip, candies[1].Owner.LocalRotation, game.Level.isLockDrop));
    }
}

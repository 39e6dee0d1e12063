/*
 * Plays short rounds in the headless game and checks how collected items count towards a level's
 * goals. A typical test starts a round with a move count and a goal list, taps a cell, then runs
 * the game until items are in flight or all has settled. It then reads the goal left, the score,
 * the popup or the goal widget. The stopping point matters, because an item in flight has not yet
 * changed the goal.
 */
namespace FudgeLine.Tests;

public sealed class GoalTests
{
    [Fact]
    public void A_goal_item_is_counted_and_scored_when_it_lands()
    {
        using var game = Rounds.Start(9, "N1:1 N2:5");
        var widget = Rounds.Display.dicCollectObjs[CollectBlockType.NormalRed];

        game.ClickCell(0, 0);
        // Stops between launch and landing: the goal still reads 1, the score 0 and the box is
        // unchecked.
        game.RunUntil(() => game.Level.throwingCollectItemCount > 0);
        Assert.Equal((1, 0, "1", false), State());

        // The second candy is beyond the goal, and earns nothing.
        game.Settle();
        Assert.Equal((0, 1000, "0", true), State());
        Assert.Equal($"{1000:N0}", Rounds.Display.TextScore.Text);

        (int, int, string, bool) State() =>
            (game.Goal(CollectBlockType.NormalRed), game.Level.score, widget.TextTargetCount!.Text, widget.ObjCheck!.Active);
    }

    [Fact]
    public void Items_in_flight_that_meet_the_goals_stop_further_taps()
    {
        using var game = Rounds.Start(9, "N1:2");

        game.ClickCell(0, 0);
        game.Run(0.3f);
        // This tap comes while the two needed items are still flying. Only the first tap costs a
        // move, 9 - 1 = 8, although the result is not yet declared.
        game.ClickCell(2, 0);
        Assert.Equal((8, false), (game.Level.moveCount, game.Level.isGameResult));

        game.RunUntil(() => game.Level.isBonusTime);
    }

    [Fact]
    public void A_later_goal_of_the_same_kind_replaces_the_earlier()
    {
        // The hook overwrites the goals given to Start, so 7 is the second N1 entry alone, not 2 +
        // 7.
        using var game = Rounds.Start(9, "N1:2 N2:7", before: _ => MapData.dicServerGameData[Play.LevelNumber].collect_data = "N1:2,N1:7");

        Assert.Equal(7, game.Level.countOfEachTargetCount.Sum());
    }

    [Theory]
    [InlineData("N1:2", Rounds.Pairs)]
    [InlineData("N2:2", "N1H N3 N4 N2 N5 N5 N2")]
    [InlineData("N2:1", "N1B N2 N3 N5 N5")]
    [InlineData("N2:2", "N2W N3 N2 N4 N2 N5 N5")]
    [InlineData("RB:1", "N1:RB21:B1 N1:B1 N2 N2")]
    [InlineData("N0D:1", "N0D N2 N2\nN1:BDE N1 N3")]
    [InlineData("N0W:1", "N1 N1 N1 N1 N1 N1 N1 N1 N1")]
    public void A_last_move_that_meets_the_goals_wins(string goals, string board)
    {
        // The one move must be enough, so each board puts a winning group or piece within reach of
        // cell (0, 0). The N0D goal also needs its own mode line.
        using var game = Play.Level((goals.StartsWith("N0D") ? "mode BringDown\n" : "") + Rounds.Source(1, goals, board));

        game.Tap(0, 0);

        Assert.Equal(PopupType.PopupGameStart, game.Popup);
    }

    [Fact]
    public void An_item_that_loses_its_object_in_mid_air_still_counts()
    {
        using var game = Rounds.Start(9, "N1:5");
        game.ClickCell(0, 0);
        game.RunUntil(() => game.Level.throwingCollectItemCount == 2);

        // Takes the flying objects away while both items are still under way; their arrival must
        // still bring the goal from 5 to 3.
        Pools.PoolGameEffect.ReturnAll();
        game.Settle();

        Assert.Equal(3, game.Goal(CollectBlockType.NormalRed));
    }

    [Fact]
    public void The_friends_icon_shows_this_boards_friends_but_is_checked_only_by_the_whole_goal()
    {
        using var game = Rounds.Start(9, "O5:2 N6:1");
        var widget = Rounds.Display.dicCollectObjs[CollectBlockType.RescueFriend];
        // One friend on the board against a goal of two: a single rescue brings the label to 0
        // while one is still owed, so the check mark stays off.
        BoardManager.main.remainRescueFriendInBoard = 1;

        game.Level.DecreaseCollect(CollectBlockType.RescueFriend, countPrevValue: true);

        Assert.Equal(("0", false), (widget.TextTargetCount!.Text, widget.ObjCheck!.Active));
    }
}

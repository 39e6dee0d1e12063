/*
 * Checks the rhythm of idle animations on a board with seven crows, more than may move at once.
 * The test reads the goal queue's entries, then follows the running count in the first entry's
 * property through one cycle.
 */
using static FudgeLine.Game.AnimationController;

namespace FudgeLine.Tests;

public sealed class IdleAnimationTests
{
    [Fact]
    public void Five_of_a_goals_objects_move_in_each_cycle()
    {
        using var game = Play.Level("goals O4:7 N1:9\nboard\nO4 O4 O4 O4 O4 O4 O4 N5 N5");
        var queue = AnimationController.Instance.GetQueueByOrder(QueueType.Goal);
        // Peek leaves the entry in the queue, and its count changes as the animations run.
        var crows = queue.Peek().Property;

        Assert.Equal("Crow Pause Hint Pause Pause Hint Pause", string.Join(' ', queue.Select(entry => entry.Type)));
        game.RunUntil(() => crows.aniCount == 5);
        game.RunUntil(() => crows.aniCount == 0, seconds: 11);
        // Nothing may move for 21 seconds after the first five have stopped. The next five must
        // then start within 1.5 seconds.
        Assert.False(game.TryRunUntil(() => crows.aniCount > 0, seconds: 21));
        game.RunUntil(() => crows.aniCount == 5, seconds: 1.5f);
    }
}

/*
 * Checks tweens by running the engine's clock for a set time and comparing where the object then
 * is. The tests share one object made afresh for each of them, and callbacks leave notes that
 * Taken returns in order and clears.
 */
namespace FudgeLine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject subject;

    public TweenTests() => subject = new SceneObject();

    [Fact]
    public void A_delayed_tween_starts_from_where_its_object_then_is_but_a_turned_one_jumps_at_once()
    {
        subject.MoveX(100, 0.2f, Ease.Linear).Delayed(0.1f);
        subject.ScaleTo(0.5f, 0.2f).From().Delayed(0.1f);
        Assert.Equal(0.5f, subject.LocalScale.X);
        subject.Position = new Vector2(50, 0);

        Run(0.2f);
        // The move begins after 0.1 s from 50, not 0, so halfway to 100 it is at 75.
        Assert.Equal(75, subject.Position.X, 0.01f);
        Run(0.1f);
        Assert.Equal((100, 1), (subject.Position.X, subject.LocalScale.X));
    }

    [Fact]
    public void A_sequence_plays_its_steps_and_their_loops_in_turn()
    {
        Tween.Sequence(
            subject.MoveX(10, 0.1f).Then(() => Note($"{subject.Position.X}")),
            subject.MoveX(30, 0.1f).Loop(2, yoyo: true).Then(() => Note($"{subject.Position.X}")),
            subject.MoveX(-5, 0)).Then(() => Note($"{subject.Position.X}"));

        // The steps last 0.1 and twice 0.1 s, so at 0.28 s only the first has ended. The yoyo then
        // returns to 10, and the step without duration jumps to -5.
        Run(0.28f);
        Assert.Equal("10", Taken());
        Step();
        Assert.Equal("10 -5", Taken());
    }

    [Fact]
    public void A_killed_or_ownerless_tween_ends_silently()
    {
        subject.MoveX(10, 0.1f).Then(() => Note("killed")).Kill();
        var doomed = new SceneObject();
        doomed.MoveX(10, 0.1f).Then(() => Note("destroyed"));
        doomed.Destroy();

        Run(1);

        Assert.Equal("", Taken());
    }

    [Fact]
    public void Turns_go_the_short_way_unless_they_are_relative()
    {
        var spinner = new SceneObject();
        subject.RotateTo(270, 0.2f, Ease.Linear);
        spinner.RotateBy(720, 0.2f, Ease.Linear);

        Run(0.1f);

        // A turn to 270 goes as -90, so half of it is -45, while the relative 720 keeps both its
        // rounds.
        Assert.Equal(-45, subject.LocalRotation, 0.01f);
        Assert.Equal(360, spinner.LocalRotation, 0.01f);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_object_where_it_was()
    {
        subject.Shake(0.3f, 20);
        Step(4);
        // The second shake starts while the first has the object displaced, and must not take that
        // place for its rest.
        subject.Shake(0.3f, 20);
        Run(1);
        Assert.True(subject.IsAt(Vector2.Zero));
    }

    [Fact]
    public void Every_easing_runs_from_0_to_1_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        for (var i = 0; i < 1000; i++)
            Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f);
    });
}

/*
 * Starts routines on objects and on the scheduler, steps frames and reads from the trace when each
 * went on. Together the tests fix how waits round to frames, which clock they follow, and what
 * stops a routine.
 */
namespace FudgeLine.Tests;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// A frame lasts 0.02 s, so 0.1 s takes 5 frames, 0.11 s is 5.5 and rounds up to 6, and a wait
    /// of zero still costs one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 5)]
    [InlineData(0.11f, 6)]
    public void Equal_waits_end_in_the_same_frame_in_starting_order(float seconds, int frames)
    {
        Plain().Start(Noting("a", () => Wait.Seconds(seconds)));
        Plain().Start(Noting("b", () => Wait.Seconds(seconds)));

        Step(frames - 1);
        Assert.Equal("", Taken());
        Step();
        Assert.Equal("a b", Taken());
    }

    [Fact]
    public void A_routine_runs_inside_its_start_and_its_waiter_resumes_no_earlier_than_the_next_frame()
    {
        var owner = Plain();
        owner.Start(Noting("outer", () => Wait.For(owner.Start(Noting("inner")))));

        Assert.Equal("inner", Taken());
        Step();
        Assert.Equal("outer", Taken());
    }

    [Fact]
    public void Only_real_waits_end_while_time_stands_still()
    {
        Time.Scale = 0;
        Plain().Start(Noting("scaled", () => Wait.Seconds(0.1f)));
        Plain().Start(Noting("real", () => Wait.RealSeconds(0.1f)));

        Run(1);

        Assert.Equal("real", Taken());
    }

    [Fact]
    public void Deactivation_stops_an_objects_routines_for_good_but_lets_the_running_step_finish()
    {
        var owner = Plain();
        IEnumerator<Wait> Steps()
        {
            // Runs inside Start, since a routine's first step does. The step goes on to its yield,
            // but activating the object again does not bring "next-step" back, and whoever waits
            // for the stopped routine is let go on.
            owner.Owner.Active = false;
            Note("rest-of-step");
            yield return Wait.Frame;
            Note("next-step");
        }

        Scheduler.Start(Noting("scheduler", () => Wait.Frame), owner.Owner);
        var stopped = owner.Start(Steps());
        Plain().Start(Noting("waiter", () => Wait.For(stopped)));
        owner.Owner.Active = true;
        Step(2);

        Assert.Equal("rest-of-step scheduler waiter", Taken());
    }

    [Fact]
    public void Stopping_the_scheduler_spares_later_routines_and_those_of_objects()
    {
        Scheduler.Start(Noting("old", () => Wait.Frame));
        Plain().Start(Noting("object", () => Wait.Frame));
        Scheduler.StopAll();
        Scheduler.Start(Noting("new", () => Wait.Frame));

        // "new" comes before "object" although it started later, as the scheduler's routines run
        // ahead of those of objects.
        Step();

        Assert.Equal("new object", Taken());
    }
}

/*
 * Fixes the order of a frame and the life of components within it: creation, enabling, start,
 * steps, tweens, late steps and destruction. Most tests put probes on objects, step the world and
 * compare the whole trace, so a hook that is missing, doubled or out of place shows up. The last
 * ones cover the cap on a long frame, places kept under a new parent and the change from one world
 * to the next.
 */
namespace FudgeLine.Tests;

public sealed class FrameTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_whatever_order_they_were_set_up_in()
    {
        var other = Plain();
        other.Start(Noting("end-of-frame", () => Wait.EndOfFrame));
        Tween.Pause(other.Owner, 0).Then(() => Note("tween"));
        other.Start(Noting("routine", () => Wait.Frame));
        Scheduler.Start(Noting("scheduler", () => Wait.Frame));
        // Destroy only marks the object: its probe still gets a full first frame, and "disable
        // destroy" closes the trace.
        new SceneObject().Add(NewProbe()).Owner.Destroy();
        Assert.Equal("create enable", Taken());

        Step();

        Assert.Equal("start step scheduler routine tween late end-of-frame disable destroy", Taken());
    }

    [Fact]
    public void A_template_is_wholly_built_before_any_hook_runs()
    {
        new Template("Pair", root =>
        {
            root.Add(NewProbe("a-"));
            root.AddChild("Child").Add(NewProbe("b-"));
            // The hidden child is inactive once built, so its probe is created but not enabled.
            root.AddChild("Hidden").Add(NewProbe("c-")).Owner.Active = false;
            Note("built");
        }).Make();

        Assert.Equal("built a-create b-create c-create a-enable b-enable", Taken());
    }

    [Fact]
    public void A_component_starts_once_and_steps_once_a_frame_only_while_it_runs()
    {
        var probe = new SceneObject().Add(NewProbe());
        Step();
        probe.Enabled = false;
        probe.Enabled = true;
        // Drops the first frame's trace, so a second "start" after the switch off and on would
        // show in the next.
        Taken();
        Step();
        Assert.Equal("step late", Taken());

        probe.Enabled = false;
        Step();
        probe.Enabled = true;
        Step();
        Assert.Equal("disable enable step late", Taken());
    }

    [Fact]
    public void A_step_whose_object_is_destroyed_under_it_runs_to_its_end()
    {
        var probe = new SceneObject().Add(NewProbe());
        var child = probe.Owner.AddChild("Child");
        // The teardown runs inside the step, so "disable destroy" comes before the "step" that the
        // probe notes afterwards. No "late" follows, and the second frame adds nothing.
        probe.EachStep = probe.Owner.DestroyNow;

        Step(2);

        Assert.Equal("create enable start disable destroy step", Taken());
        Assert.False(probe.IsAlive() || child.IsAlive());
    }

    [Fact]
    public void An_exception_fails_the_headless_run_but_not_the_other_components()
    {
        new SceneObject().Add(NewProbe("bad-")).EachStep = () => throw new InvalidOperationException();
        new SceneObject().Add(NewProbe("good-"));

        // The exception comes out of Step only after the other component has stepped.
        Assert.Throws<InvalidOperationException>(() => Step());
        Assert.Contains("good-step", Taken());
    }

    [Fact]
    public void A_stall_is_one_capped_frame()
    {
        World.Step(30);
        Assert.Equal(Time.LongestFrame, Time.Elapsed, 5);
    }

    [Fact]
    public void Reparenting_under_a_scaled_and_turned_parent_keeps_the_world_place_or_the_local_one()
    {
        var parent = new SceneObject { LocalPosition = new Vector2(31, -115), LocalScale = new Vector2(0.7f), LocalRotation = 37 };
        var (kept, carried) = (new SceneObject { Position = new Vector2(300, 288) }, new SceneObject());

        kept.SetParent(parent);
        // With its local place kept at zero, the object lands on the parent's own position,
        // whatever the parent's scale and turn.
        carried.SetParent(parent, keepWorldPlace: false);

        Assert.True(kept.IsAt(new Vector2(300, 288)));
        Assert.Equal(0, kept.Rotation);
        Assert.True(carried.IsAt(parent.Position));
    }

    [Fact]
    public void A_new_world_ends_everything_of_the_old_one()
    {
        var old = Plain();
        using var next = new HeadlessHost();
        Assert.False(old.IsAlive());
    }
}

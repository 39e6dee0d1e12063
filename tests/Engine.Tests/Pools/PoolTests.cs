/*
 * Spawns, returns and destroys objects of one pool with two templates, and checks that a reused
 * object carries nothing over. Pieces hold a probe, so the trace shows which hooks each life runs;
 * sparks are bare.
 */
namespace FudgeLine.Tests;

public sealed class PoolTests : EngineTest
{
    private readonly Pool pool;

    public PoolTests() =>
        pool = new SceneObject().Add(new Pool("Pool", [new("Piece", piece => piece.Add(NewProbe())), new("Spark", _ => { })]));

    [Fact]
    public void Hooks_run_once_for_the_object_and_once_for_each_life()
    {
        pool.Preload("Piece", 1);
        Assert.Equal("create", Taken());

        var piece = pool.Spawn("Piece");
        pool.Return(piece);
        // The second return finds the piece already back and must add nothing to the trace.
        pool.Return(piece);
        Assert.Equal("enable spawn despawn disable", Taken());

        Assert.Same(piece, pool.Spawn("Piece"));
        Assert.NotSame(piece, pool.Spawn("Piece"));
    }

    [Fact]
    public void Nothing_of_a_former_life_acts_on_the_next()
    {
        var piece = pool.Spawn("Piece");
        var spark = pool.Spawn("Spark");
        spark.SetParent(piece);
        piece.Move(new Vector2(100, 0), 0.2f).Then(() => Note("tween"));
        Scheduler.After(0.2f, () => Note("scheduler"), piece);
        pool.Return(piece, 0.2f);
        Step(3);

        // Returned by hand after 0.06 s, before the tween, the timer and the delayed return fall
        // due at 0.2 s. The next life runs past that moment and must meet none of them.
        pool.Return(piece);
        pool.Spawn("Piece");
        Run(1);

        Assert.DoesNotMatch("tween|scheduler", Taken());
        Assert.True(pool.IsSpawned(piece) && piece.IsAt(Vector2.Zero));
        Assert.False(pool.IsSpawned(spark));
        Assert.Empty(piece.Children);
    }

    [Fact]
    public void Destroyed_members_are_passed_over()
    {
        // One is destroyed on the shelf and one while in use, so both of the pool's records hold a
        // dead object.
        var (shelved, spawned) = (pool.Spawn("Spark"), pool.Spawn("Spark"));
        pool.Return(shelved);
        shelved.DestroyNow();
        spawned.DestroyNow();

        pool.ReturnAll();

        Assert.True(pool.Spawn("Spark").IsAlive());
    }

    [Fact]
    public void A_missing_template_is_logged_once()
    {
        pool.Spawn("Ghost");
        pool.Spawn("Ghost");
        Assert.Single(Recorder.Warnings);
    }
}

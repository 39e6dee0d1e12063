namespace FudgeLine.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public void The_warm_up_runs_before_there_is_a_world()
    {
        // Another test may have left its world running.
        new HeadlessHost().Dispose();
        GameApp.WarmUp();
    }
}

namespace FudgeLine.Tests;

/// <summary>The virtual display that the window tests run the game on.</summary>
public sealed class VirtualDisplayTests
{
    /// <summary>
    /// A game may close its window between the moment that a test finds it and the moment that it asks where the window is:
    /// that one test fails, and the tests that run beside it go on.
    /// </summary>
    [Fact]
    public void Asking_for_a_window_that_is_gone_fails_only_the_question()
    {
        using var display = new VirtualDisplay(width: 100, height: 100);
        const string NoSuchWindow = "4242";

        Assert.Throws<InvalidOperationException>(() => display.AreaOf(NoSuchWindow));
    }
}

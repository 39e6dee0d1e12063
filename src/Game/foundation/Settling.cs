namespace FudgeLine.Game;

/// <summary>A busy counter can be idle between two steps of one action, so a condition has to hold for a while to be trusted.</summary>
public static class Settling
{
    private const float UsualSeconds = 0.1f;

    public static Wait UntilHeld(this Component waiter, Func<bool> condition, float seconds = UsualSeconds) =>
        Wait.For(waiter.Start(Utils.WaitFor(condition, seconds)));
}

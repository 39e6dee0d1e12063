namespace FudgeLine.Workbench;

/// <summary>Times frames at the game's own pace, so that background work gets the pauses that it has in play.</summary>
public static class FrameTimer
{
    public const double BudgetMs = 1000.0 / GlobalSetting.FPS;

    /// <summary>Runs a frame, sleeps away the rest of its budget, and returns the milliseconds that the frame itself took.</summary>
    public static double Run(Action frame) => FramePace.Run(frame, BudgetMs);

    /// <summary>The least value that this share of the values does not exceed.</summary>
    public static double Percentile(this IReadOnlyCollection<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);

    public static double Median(this IReadOnlyCollection<double> values) => values.Percentile(0.5);
}

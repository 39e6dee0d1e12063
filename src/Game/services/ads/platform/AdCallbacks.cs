namespace com.Qov.MobileThird;

/// <summary>What can happen to an ad. A failure comes with its message.</summary>
public sealed record AdCallbacks
{
    public Action? Loaded { get; init; }
    public Action<string>? FailedToLoad { get; init; }
    public Action? Opening { get; init; }
    public Action<string>? FailedToShow { get; init; }
    public Action? RewardEarned { get; init; }
    public Action? Closed { get; init; }
}

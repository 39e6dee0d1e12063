namespace com.Qov.MobileThird;

/// <summary>How a placement of the ad service ended.</summary>
public enum PlacementResult
{
    Failed,
    Skipped,
    Finished,
}

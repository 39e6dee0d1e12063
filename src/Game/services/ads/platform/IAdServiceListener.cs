namespace com.Qov.MobileThird;

/// <summary>What an <see cref="IAdService"/> reports about its placements.</summary>
public interface IAdServiceListener
{
    void OnPlacementReady(string placementId);

    void OnPlacementError(string message);

    void OnPlacementStarted(string placementId);

    void OnPlacementFinished(string placementId, PlacementResult result);
}

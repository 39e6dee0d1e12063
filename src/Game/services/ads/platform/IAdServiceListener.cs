namespace com.Qov.MobileThird;

public interface IAdServiceListener
{
    void OnPlacementReady(string placementId);

    void OnPlacementError(string message);

    void OnPlacementStarted(string placementId);

    void OnPlacementFinished(string placementId, PlacementResult result);
}

namespace com.Qov.MobileThird;

/// <summary>An ad service that loads by itself and shows by placement.</summary>
public interface IAdService
{
    bool IsInitialized { get; }

    IAdServiceListener? Listener { set; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    void Show(string placementId);
}

namespace com.Qov.MobileThird;

/// <summary>An ad network. It reports on a later frame, never inside a call.</summary>
public interface IAdNetwork
{
    void Initialize(string appId);

    /// <summary>Starts loading one ad. A full-screen ad can be shown once.</summary>
    IAd Load(EAdType type, string unitId, AdRequest request, AdCallbacks callbacks);
}

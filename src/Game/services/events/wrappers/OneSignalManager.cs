namespace com.Qov.MobileThird;

/// <summary>The place for push messages. No service is connected.</summary>
public sealed class OneSignalManager : SingletonMono<OneSignalManager>
{
    public string oneSignalID = "";
    public string oneSignalProjectNumber = "";

    public void InitOneSignal() { }
}

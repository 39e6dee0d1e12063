namespace com.Qov.MobileThird;

/// <summary>The place for an attribution service. None is connected.</summary>
public sealed class AppsFlyerManager : SingletonMono<AppsFlyerManager>
{
    public void EventAFPurchase(Dictionary<string, string> map) { }
    public void EventCancelPurchase(Dictionary<string, string> map) { }
    public void EventCustom(string name, Dictionary<string, string> map) { }
    public void EventMeasureUninstalls(string token) { }
}

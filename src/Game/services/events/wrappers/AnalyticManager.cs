namespace com.Qov.MobileThird;

/// <summary>The place for the engine's analytics and a social network's app events. Neither is connected.</summary>
public sealed class AnalyticManager : SingletonMono<AnalyticManager>
{
    public void CustomeEvent(string name, Dictionary<string, string> map) => EventsManager.AddInfoCountry(map);
    public void LogFacebookEvents(string name, float? valueToSum, Dictionary<string, object> map) { }
    public void LoginEvent() { }
}

namespace com.Qov.MobileThird;

/// <summary>The place for product analytics. None is connected.</summary>
public sealed class MixpanelManager : SingletonMono<MixpanelManager>
{
    public void LogEvent(string name, Dictionary<string, string>? map = null) { }
    public void LogEvent(string name, string paramName, string paramValue) { }
}

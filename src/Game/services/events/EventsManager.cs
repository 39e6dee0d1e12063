using System.Globalization;

namespace com.Qov.MobileThird;

/// <summary>Where every analytics event ends: it is logged, stamped with the device's place and handed to the wrappers.</summary>
public sealed class EventsManager : SingletonMono<EventsManager>
{
    /// <summary>Each event as the outside services get it: name, parameters and value to sum.</summary>
    public static event Action<string, IReadOnlyDictionary<string, string>, float?>? OnEventSent;

    /// <summary>The stamp is added to the caller's own map; one that already holds a key of it loses the event.</summary>
    public void LogEvent(string nameEvent, Dictionary<string, string>? events, bool isAddInfoCountry = true, float? valueToSum = null)
    {
        Log.Debug("@LOG EventsManager LogEvent nameEvent:" + nameEvent);
        events ??= [];
        try
        {
            if (isAddInfoCountry)
                AddInfoCountry(events);
            Forward(nameEvent, events);
            OnEventSent?.Invoke(nameEvent, events, valueToSum);
        }
        catch (Exception fault)
        {
            Log.Warning("@LOG EventsManager LogEvent ex:" + fault.Message);
        }
    }

    public void LogEvent(string nameEvent, Dictionary<string, object>? events, bool isAddInfoCountry = true, float? valueToSum = null) =>
        LogEvent(nameEvent, events?.ToDictionary(entry => entry.Key, entry => Text(entry.Value)), isAddInfoCountry, valueToSum);

    public void LogEvent(string nameEvent, bool isAddInfoCountry = true, float? valueToSum = null) =>
        LogEvent(nameEvent, new Dictionary<string, string>(), isAddInfoCountry, valueToSum);

    public void LogEvent(string nameEvent, string paramName, string paramValue, bool isAddInfoCountry = true, float? valueToSum = null) =>
        LogEvent(nameEvent, new Dictionary<string, string> { [paramName] = paramValue }, isAddInfoCountry, valueToSum);

    internal static void AddInfoCountry(Dictionary<string, string> events)
    {
        var place = QovCoreManager.Instance?.ipComponent ?? new ZupIpComponent();
        events.Add("country", place.country);
        events.Add("city", place.city);
        events.Add("deviceModel", place.deviceModel);
        events.Add("countryCode", place.countryCode);
        events.Add("os", Device.Kind.ToString());
        events.Add("version", BuildManager.GetVersion());
    }

    internal static void ResetStatics() => OnEventSent = null;

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static void Forward(string name, Dictionary<string, string> events)
    {
        FirebaseManager.Instance.LogEvent(name, events);

        // These two take no events, but come to life with the first.
        _ = AppsFlyerManager.Instance;
        _ = AnalyticManager.Instance;
        MixpanelManager.Instance.LogEvent(name, events);
    }
}

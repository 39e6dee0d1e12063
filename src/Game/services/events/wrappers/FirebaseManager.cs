/*
 * Takes the calls that the program makes for a cloud service and, with no service behind it, ends
 * most of them in empty bodies. EventsManager.LogEvent hands its events to LogEvent here before
 * raising OnEventSent, and the first use of Instance finds or creates the component. The crash
 * report calls write to the debug log, the sign-in state is a constant and remote values are empty
 * text. SetDefaultRemoteConfig is the one method that changes a field of the object.
 */
namespace com.Qov.MobileThird;

/// <summary>The place for cloud analytics, crash reports, a database, messaging and remote values. None is connected.</summary>
public sealed class FirebaseManager : SingletonMono<FirebaseManager>
{
    /// <summary>
    /// The reference is fixed but the entries are not. SetDefaultRemoteConfig writes here, and
    /// GetValueRemote does not read from it.
    /// </summary>
    public readonly Dictionary<string, object> remoteConfigDefaults = [];
    public string topic = "TestTopic";

#pragma warning disable CS0414 // Nobody can log in, so these are listened to but never raised.
    public static event Action<bool, string>? OnLoginFacebookCompleted;
    public static event Action<bool>? OnLogoutFacebookCompleted;
#pragma warning restore CS0414

    public void InitializeFirebase() { }

    // Analytics
    public void InitializeAnalytics() { }
    public void LogEvent(string name) { }
    public void LogEvent(string name, string paramName, string paramValue) { }
    public void LogEvent(string name, string paramName, int paramValue) { }
    public void LogEvent(string name, string paramName, long paramValue) { }
    public void LogEvent(string name, string paramName, double paramValue) { }
    /// <summary>
    /// EventsManager passes the same map on to MixpanelManager and to its OnEventSent listeners, so
    /// an entry changed here would reach them too.
    /// </summary>
    public void LogEvent(string name, Dictionary<string, string> map) { }
    public void LogEvent(string name, Dictionary<string, object> map) { }
    public void LogEventWithInfoCountry(string name, Dictionary<string, string> map) { }
    public void AnalyticsLogin() { }
    public void AnalyticsAppOpen() { }
    public void AnalyticsLevelStart(int level) { }
    public void AnalyticsLevelEnd(int level) { }
    public void AnalyticOpenScene(string sceneName) { }
    public void AnalyticsScore(int score) { }
    public void AnalyticsLevelUp(int level, string character) { }
    public void ResetAnalyticsData() { }

    // Accounts
    public void InitializeAuth() { }
    public void SignInWithFacebook(string accessToken, bool callDelegate) { }
    public void LogoutWithFacebook() { }
    /// <summary>
    /// The answer is a constant, so a caller that branches on it takes its signed-out path.
    /// </summary>
    public bool IsSignIn() => false;
    /// <summary>
    /// The event belongs to the SocialManager type, so it keeps hold of this object until
    /// OnDisableAuth removes the handler. Calling this twice adds the handler twice, and each
    /// OnDisableAuth takes away one.
    /// </summary>
    public void OnEnableAuth() => SocialManager.OnInitFacebookCompleted += InitializeAuth;
    public void OnDisableAuth() => SocialManager.OnInitFacebookCompleted -= InitializeAuth;

    // The database
    public void GetUserData(string databaseName, Action<bool, object?>? callback) { }
    public void GetUserData(string databaseName, string uid, Action<bool, object?>? callback) { }
    public void GetData(
        string databaseName, string orderByChild, int limitFirst, int limitLast, string uid, Action<bool, object?>? callback)
    { }
    public void SaveDatabase(string databaseName, string json, Action<bool>? callback, bool isAuth) { }
    public void SaveDatabaseWithDictionary(
        string databaseName, Dictionary<string, object> childUpdates, bool isAuth, Action<bool>? callback)
    { }
    public void SaveDatabaseWithObject(string databaseName, object value, bool isAuth, Action<bool>? callback) { }
    public void SubscribeValueChanged(string name, string orderName, int limitFirst) { }
    public void UnsubscribeValueChanged(string name) { }

    // Crash reports
    public void InitializeCrashlytics() { }
    public void LogCaughtException() => Log.Debug("FirebaseManager.Crashlytic LogCaughtException Catching an logging an exception.");
    public void WriteCustomLog(string s) => Log.Debug("Logging message to Crashlytics session: " + s);
    public void SetCustomKey(string key, string value) => Log.Debug($"Custom key of crash reports: {key} = {value}");
    public void SetUserIdCrashlytic(string id) => Log.Debug("User of crash reports: " + id);

    // Messages and remote values
    public void InitializeMessaging() { }
    public void ToggleTokenOnInit() { }
    public void InitializeRemote() { }
    public void FetchComplete() { }
    public void MergeAllKeys() { }
    /// <summary>
    /// Gives empty text for any key, never null, so a caller that parses the value has to cope with
    /// "".
    /// </summary>
    public string GetValueRemote(string key) => "";
    /// <summary>
    /// The indexer overwrites, so repeated calls leave a single "ConfigScores" entry. Its value is
    /// one text, not a list of numbers.
    /// </summary>
    public void SetDefaultRemoteConfig() => remoteConfigDefaults[nameof(ERemoteKey.ConfigScores)] = "1000, 1500, 2000";

    internal static void ResetStatics() => (OnLoginFacebookCompleted, OnLogoutFacebookCompleted) = (null, null);
}

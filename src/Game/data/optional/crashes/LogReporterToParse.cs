/*
 * Sends exceptions as JSON records to the crash backend. Asking for instance creates the
 * component, and OnCreate registers it, fills the headers and the app and device fields, and
 * subscribes Capture to the log. Capture passes each exception to CaptureLog, which writes it into
 * the shared logJson and starts SendDebugToServer. The user's details go into the same record, so
 * they should be set before the reports that are to carry them.
 */
using System.Text;
using System.Text.Json.Nodes;
using brimvale.qz.maptool;
using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Posts every exception to the crash backend of the settings. A post that fails is forgotten.</summary>
public sealed class LogReporterToParse : Component
{
    private static LogReporterToParse? s_instance;

    private readonly string parseAppID = GameSettings.CrashReportAppId;
    private readonly string parseAPIKey = GameSettings.CrashReportApiKey;
    private readonly string postURL = GameSettings.AddressOn(GameSettings.CrashReportHost, "/1/classes/CrashReport");
    private readonly Dictionary<string, string> headers = [];
    private readonly LogJson logJson = new();

    /// <summary>
    /// OnCreate sets s_instance, not this getter. A destroyed reporter fails IsAlive, so the next
    /// call makes a new one.
    /// </summary>
    public static LogReporterToParse instance => s_instance.IsAlive() ? s_instance : new SceneObject("LogReport").Add<LogReporterToParse>();

    public void SetUserInfo(string uid, string userName) => (logJson.UID, logJson.UserName) = (uid, userName);

    public void SetUserInfo_Guest(string ccid) => logJson.CCID = ccid;

    public void CaptureLog(string condition, string stacktrace, LogType type)
    {
        if (type != LogType.Exception)
            return;
        // The one record is reused: only this field changes with each exception, while the app,
        // device and user fields stay.
        logJson.ExceptionLog = $"{type} {condition}\n{stacktrace}";
        Start(SendDebugToServer());
    }

    public IEnumerator<Wait> SendDebugToServer()
    {
        // The body travels as ASCII, so it is written once more by a writer that escapes every other character.
        var body = Encoding.ASCII.GetBytes(JsonNode.Parse(GameJson.Write(logJson))!.ToJsonString());
        yield return new WebRequest(postURL) { Body = body, ContentType = "application/json", Headers = headers }.Send().Finished;
    }

    /// <summary>Nothing to do: asking for <see cref="instance"/> has made the reporter.</summary>
    public void CreateObject() { }

    public void SomethingReallyBadHappened() { }

    /// <summary>
    /// In the map tool nothing is subscribed, so exceptions there are not reported on their own,
    /// though CaptureLog can still be called directly.
    /// </summary>
    protected override void OnCreate()
    {
        s_instance = this;
        Owner.SetParent(null);
        headers["X-Parse-Application-Id"] = parseAppID;
        headers["X-Parse-REST-API-Key"] = parseAPIKey;
        (logJson.AppName, logJson.AppVersion) = (GameApp.Title, BuildManager.GetVersion());
        (logJson.Device, logJson.OS) = ($"{Device.Model}:{Device.Name}", Device.SystemName);
        logJson.DeviceUniqueKey = PlayerDataManager.GetDeviceID();
        if (!MapToolManager.IsMapTool)
            Log.ExceptionLogged += Capture;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so the map tool needs no check here.
    /// </summary>
    protected override void OnDestroy() => Log.ExceptionLogged -= Capture;

    /// <summary>
    /// The stack trace is null for an exception that was never thrown. A FormatException with the
    /// message "bad" is reported as "Exception FormatException: bad", followed by the trace.
    /// </summary>
    private void Capture(Exception exception) =>
        CaptureLog($"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? "", LogType.Exception);
}

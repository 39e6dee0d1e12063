/*
 * Keeps a time in now that comes from a web service, or from the device when useWorldClockApi is
 * off, and moves it on each frame by unscaled time. Initialization starts InitializeClock, which
 * waits for InitializeDate to get a time or give up and then raises onInitialize. The manager
 * listens to that event itself and plans another attempt after a failure. isErrorConnect and
 * errorMessage carry the result from the inner routine to the outer one. Check isInitialized
 * before reading now, which holds its default value until a time is taken.
 */
using System.Globalization;

namespace com.Qov.MobileThird;

/// <summary>A clock for daily rewards that the player cannot set: it asks a world clock once and counts on from there.</summary>
public sealed class DailyRewardsManager : SingletonMonoDontDestroy<DailyRewardsManager>
{
    private const float SecondsBeforeAnotherTry = 120;

    /// <summary>Told whether it failed, and why.</summary>
    public static Action<bool, string>? onInitialize;

    public static Action<int>? onClaimPrize;

    /// <summary>The whole address, which ends in "/api/json/est/now".</summary>
    public string worldClockUrl = "";

    public string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";
    public bool useWorldClockApi = true;
    public int maxRetries = 3;
    public WorldClock? worldClock;
    public string errorMessage = "";
    public bool isErrorConnect;
    public bool isInitialized;
    public DateTime now;

    private int connectrionRetries;

    public void Reconect()
    {
        // Old routines are stopped before a new one starts, so that two fetches do not run side by
        // side and share one retry count.
        connectrionRetries = 0;
        StopAllRoutines();
        Start(InitializeClock());
    }

    internal static void ResetStatics() => (onInitialize, onClaimPrize) = (null, null);

    protected override void Initialization()
    {
        onInitialize += OnInitialize;
        Reconect();
    }

    protected override void OnDestroy() => onInitialize -= OnInitialize;

    protected override void Step()
    {
        if (isInitialized)
            now = now.AddSeconds(Time.UnscaledDelta);
    }

    private void OnInitialize(bool error, string message)
    {
        // The retry count is reset in Reconect and not here, so a round started by this delay
        // makes one request once the limit has been reached.
        if (error)
            After(SecondsBeforeAnotherTry, () => Start(InitializeClock()));
    }

    private IEnumerator<Wait> InitializeClock()
    {
        isErrorConnect = false;
        yield return Wait.For(Start(InitializeDate()));
        // Whole seconds are taken off: 10:15:42 becomes 10:15:00.
        if (!isErrorConnect)
            now = now.AddSeconds(-now.Second);
        onInitialize?.Invoke(isErrorConnect, isErrorConnect ? errorMessage : "");
    }

    private IEnumerator<Wait> InitializeDate()
    {
        if (!useWorldClockApi)
        {
            (now, isInitialized) = (Time.Now, true);
            yield break;
        }

        // With maxRetries at 3 this sends up to four requests: the first, then one after each of
        // three failures.
        while (true)
        {
            var call = new WebRequest(worldClockUrl).Send();
            yield return call.Finished;
            // The reply is parsed only if the request itself had no error; null from both means
            // success.
            if ((call.Error ?? TakeTime(call.Text)) is not { } error)
                yield break;
            if (connectrionRetries >= maxRetries)
            {
                (isErrorConnect, errorMessage) = (true, error);
                Log.Debug($"<color=red>Error Loading World Clock:{error}</color>");
                yield break;
            }

            Log.Debug($"<color=red>Error Loading World Clock. Retrying connection {++connectrionRetries}</color>");
        }
    }

    /// <summary>Returns what is wrong with the reply, if anything.</summary>
    private string? TakeTime(string reply)
    {
        worldClock = ConfigJson.Read<WorldClock>(reply);
        // The text must match the format exactly, offset included: 10:15-04:00 is read as 14:15
        // UTC and then turned into local time. A missing reply or field fails the parse and yields
        // an error text.
        if (!DateTimeOffset.TryParseExact(worldClock?.currentDateTime, worldClockFMT, CultureInfo.InvariantCulture, default, out var time))
            return "The reply holds no time.";
        (now, isInitialized) = (Time.ToLocal(time.UtcDateTime).AddSeconds(Time.Now.Second), true);
        Log.Debug("World Clock Time: " + now.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
        return null;
    }
}

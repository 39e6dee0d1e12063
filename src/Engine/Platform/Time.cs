namespace FudgeLine.Engine;

/// <summary>Frame time and the calendar.</summary>
public static class Time
{
    /// <summary>However long the process stalls, one frame covers no more than this.</summary>
    public const float LongestFrame = 0.1f;

    /// <summary>This frame's length in scaled seconds.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed { get; private set; }

    public static double UnscaledElapsed { get; private set; }

    /// <summary>Takes effect with the next frame. 0 stops scaled time.</summary>
    public static float Scale { get; set; } = 1;

    public static long Frame { get; private set; }

    public static DateTime Now => DateTime.SpecifyKind(LocalNow.DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The local time with its offset from universal time, read from the clock at once.</summary>
    public static DateTimeOffset LocalNow => World.Current.Host.Clock.GetLocalNow();

    /// <summary>The host's time zone, which the headless host keeps at universal time whatever the machine's is.</summary>
    public static TimeZoneInfo Zone => World.Current.Host.Clock.LocalTimeZone;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, Zone);

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
        Frame++;
    }

    internal static void Reset() => (Delta, UnscaledDelta, Elapsed, UnscaledElapsed, Scale, Frame) = (0, 0, 0, 0, 1, 0);
}

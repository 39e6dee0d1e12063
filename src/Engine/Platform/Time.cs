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

    public static DateTime Now => DateTime.SpecifyKind(World.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime ToLocal(DateTime utc) => TimeZoneInfo.ConvertTimeFromUtc(utc, World.Current.Host.Clock.LocalTimeZone);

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

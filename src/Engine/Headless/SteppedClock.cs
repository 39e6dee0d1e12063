namespace FudgeLine.Engine;

/// <summary>A clock that moves only when told to. Its local time is universal time.</summary>
public sealed class SteppedClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2026, 3, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

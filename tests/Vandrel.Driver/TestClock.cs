namespace Vandrel.Tests;

/// <summary>A clock moved by hand. Its wall clock can also be set on its own, forward or back, as a player can.</summary>
public sealed class TestClock : TimeProvider
{
    TimeSpan steady;

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => steady.Ticks;

    public void Advance(TimeSpan time) => (steady, Now) = (steady + time, Now + time);
}

namespace Vandrel.Tests;

/// <summary>
/// A clock moved by hand. Its wall clock can also be set on its own, forward or back, as a player can. The machine that it
/// belongs to keeps its start until it is told to start again.
/// </summary>
public sealed class TestClock : TimeProvider, IMachineClock
{
    TimeSpan steady, bootedAt;
    int boots;

    public DateTimeOffset Now { get; set; } = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public string? Boot { get; private set; } = "boot 0";
    public TimeSpan SinceBoot => steady - bootedAt;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => steady.Ticks;

    public void Advance(TimeSpan time) => (steady, Now) = (steady + time, Now + time);

    /// <summary>Starts the machine again: a boot of its own, counted from now.</summary>
    public void Restart()
    {
        (boots, bootedAt) = (boots + 1, steady);
        Boot = $"boot {boots}";
    }
}

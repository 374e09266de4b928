namespace Vandrel.Engine;

/// <summary>The clocks of the running app.</summary>
public static class Time
{
    /// <summary>The wall clock, with the local offset. The player can set it back or forward.</summary>
    public static DateTimeOffset Now => App.Current.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => App.Current.Clock.LocalTimeZone;

    /// <summary>Seconds that this frame moves animations on.</summary>
    public static float Delta => App.Current.Delta;

    /// <summary>Steady time at the start of this frame; it never jumps with the wall clock.</summary>
    public static TimeSpan SinceLaunch => App.Current.SinceLaunch;

    /// <summary>
    /// Steady time this instant, to be read beside <see cref="Now"/> to tell whether the wall clock was set. It goes on
    /// while the machine sleeps, as the host's clock should (see <see cref="AppOptions.Clock"/>).
    /// </summary>
    public static TimeSpan SteadyNow => App.Current.SteadyNow;

    public static long FrameCount => App.Current.FrameCount;

    /// <summary>The same instant on the local wall clock.</summary>
    public static DateTimeOffset ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, Zone);

    /// <summary>The instant at which the local wall clock shows <paramref name="wallClock"/>.</summary>
    public static DateTimeOffset FromLocal(DateTime wallClock)
    {
        wallClock = DateTime.SpecifyKind(wallClock, DateTimeKind.Unspecified);
        return new DateTimeOffset(wallClock, Zone.GetUtcOffset(wallClock));
    }
}

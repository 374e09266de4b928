namespace Vandrel.Engine;

/// <summary>The clocks of the running app.</summary>
public static class Time
{
    /// <summary>
    /// The wall clock, with the local offset. The player can set it back or forward. It stands still while it is held
    /// (<see cref="Hold"/>).
    /// </summary>
    public static DateTimeOffset Now => App.Current.Now;

    public static TimeZoneInfo Zone => App.Current.Clock.LocalTimeZone;

    /// <summary>Seconds that this frame moves animations on.</summary>
    public static float Delta => App.Current.Delta;

    /// <summary>Steady time at the start of this frame; it never jumps with the wall clock.</summary>
    public static TimeSpan SinceLaunch => App.Current.SinceLaunch;

    /// <summary>
    /// The wall clock, the steady one and the machine's, read together as <see cref="Now"/> reads them, to tell whether the
    /// wall clock was set. The steady one goes on while the machine sleeps, as the host's clock should (see
    /// <see cref="AppOptions.Clock"/>).
    /// </summary>
    public static ClockReading Read() => App.Current.ReadClocks();

    /// <summary>The clocks as they read when the store read its file, and with it the save.</summary>
    public static ClockReading AtStoreRead => App.Current.StoreRead;

    /// <summary>
    /// Holds the clocks at <paramref name="reading"/>, or lets them go on with null: what is set up from one reading then
    /// sees no step of the wall clock until the one who held them has looked for it.
    /// </summary>
    public static void Hold(ClockReading? reading) => App.Current.Held = reading;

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

using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>
/// The system's clocks, with a steady one that goes on while the machine sleeps, as the wall clock does, so that the
/// game does not take a wall clock that ran on through a sleep for a set-back being put right. Windows counts its
/// performance counter through sleep already. Linux and macOS stop the one that the runtime reads (the monotonic clock
/// and the uptime clock), so the boot-time clock and the raw monotonic clock, which count on, are read there instead.
/// </summary>
sealed class SystemClock : TimeProvider
{
    const int LinuxBootTime = 7, MacRawMonotonic = 4;
    const long NanosecondsPerSecond = 1_000_000_000;

    public override long TimestampFrequency => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()
        ? NanosecondsPerSecond : base.TimestampFrequency;

    public override long GetTimestamp()
    {
        if (OperatingSystem.IsMacOS()) return (long)clock_gettime_nsec_np(MacRawMonotonic);
        if (!OperatingSystem.IsLinux()) return base.GetTimestamp();
        clock_gettime(LinuxBootTime, out var time);
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out TimeSpec time);

    [DllImport("libc")]
    static extern ulong clock_gettime_nsec_np(int clock);
}

using System.Runtime.InteropServices;
using System.Security;
using Microsoft.Win32;

namespace Vandrel.Desktop;

/// <summary>
/// The system's clocks, with a steady one that goes on while the machine sleeps, as the wall clock does, so that the
/// game does not take a wall clock that ran on through a sleep for a set-back being put right. Windows counts its
/// performance counter through sleep already. Linux and macOS stop the one that the runtime reads (the monotonic clock
/// and the uptime clock), so the boot-time clock and the raw monotonic clock, which count on, are read there instead.
/// Linux and Windows also say which start of the machine this is, and how long ago it was.
/// </summary>
sealed class SystemClock : TimeProvider, IMachineClock
{
    const int LinuxBootTime = 7, MacRawMonotonic = 4;
    const long NanosecondsPerSecond = 1_000_000_000;
    const string LinuxBoot = "/proc/sys/kernel/random/boot_id";
    const string WindowsBoots = @"SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";

    readonly Lazy<string?> boot = new(ReadBoot);

    SystemClock()
    {
    }

    /// <summary>The one clock of the process, which the game and its log both read.</summary>
    public static SystemClock Instance { get; } = new();

    public override long TimestampFrequency => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()
        ? NanosecondsPerSecond : base.TimestampFrequency;

    public string? Boot => boot.Value;

    /// <summary>On Linux the boot-time clock, which is the steady one; on Windows its tick count, which counts through sleep.</summary>
    public TimeSpan SinceBoot => OperatingSystem.IsWindows() ? TimeSpan.FromMilliseconds(Environment.TickCount64)
        : OperatingSystem.IsLinux() ? TimeSpan.FromTicks(GetTimestamp() / (NanosecondsPerSecond / TimeSpan.TicksPerSecond))
        : TimeSpan.Zero;

    /// <summary>
    /// The runtime gives a moment past the calendar's end that is no moment at all, and fails on it later; it counts as the
    /// end. The local time is kept within the calendar by the runtime.
    /// </summary>
    public override DateTimeOffset GetUtcNow()
    {
        var now = base.GetUtcNow();
        return now.UtcTicks > DateTime.MaxValue.Ticks ? DateTimeOffset.MaxValue : now;
    }

    public override long GetTimestamp()
    {
        if (OperatingSystem.IsMacOS()) return (long)clock_gettime_nsec_np(MacRawMonotonic);
        if (!OperatingSystem.IsLinux()) return base.GetTimestamp();
        clock_gettime(LinuxBootTime, out var time);
        return time.Seconds * NanosecondsPerSecond + time.Nanoseconds;
    }

    /// <summary>Linux names each boot; Windows counts them. Neither is an error to lack: the game goes by the wall clock.</summary>
    static string? ReadBoot()
    {
        try
        {
            if (OperatingSystem.IsLinux()) return File.ReadAllText(LinuxBoot).Trim() is { Length: > 0 } name ? name : null;
            if (OperatingSystem.IsWindows()) return Registry.LocalMachine.OpenSubKey(WindowsBoots)?.GetValue("BootId") is int count ? $"{count}" : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or SecurityException)
        {
            return null;
        }
        return null;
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

using System.Globalization;

namespace Vandrel.Common;

/// <summary>
/// The machine's start and its steady time at the moment that the save was written, stored beside it in the same write.
/// At a later start on the same boot, the steady clock says how long the game was away, and so how far the wall clock was
/// set meanwhile. A save without one (written before there were stamps, or on a system that does not say its boot) and a
/// save from before a restart go by the wall clock alone.
/// </summary>
public static class SaveStamp
{
    /// <summary>The stamp's key in the store.</summary>
    public const string Key = "savedOnBoot";

    /// <summary>The stamp of a save written at <paramref name="reading"/>; null when the system does not say its boot.</summary>
    public static string? Write(ClockReading reading) => reading.Boot is { } boot
        ? FormattableString.Invariant($"{reading.Wall.UtcTicks} {reading.SinceBoot.Ticks} {boot}")
        : null;

    /// <summary>
    /// How far the wall clock was set back between the save stamped <paramref name="stamp"/> at
    /// <paramref name="savedTime"/> and <paramref name="now"/>, forward where negative; null when the stamp cannot tell:
    /// there is none, it is spoiled or another save's, or the machine has started again since.
    /// </summary>
    public static TimeSpan? SetBackSince(string? stamp, DateTimeOffset savedTime, ClockReading now)
    {
        var parts = stamp?.Split(' ', 3);
        if (parts is not [var savedTicks, var sinceTicks, var boot] || boot != now.Boot) return null;
        if (!long.TryParse(savedTicks, NumberStyles.None, CultureInfo.InvariantCulture, out var saved) || saved != savedTime.UtcTicks)
            return null;
        if (!long.TryParse(sinceTicks, NumberStyles.None, CultureInfo.InvariantCulture, out var since)) return null;
        var away = now.SinceBoot - TimeSpan.FromTicks(since);
        if (away < TimeSpan.Zero) return null;
        return away - (now.Wall - savedTime);
    }
}

namespace Vandrel.Common;

/// <summary>The game's day begins at 07:00 on the player's own clock.</summary>
public static class DailyReset
{
    const int Hour = 7;

    /// <summary>
    /// How far past the next 07:00 a renewal that play set can lie: it was set at most a day before, and a day has 25
    /// hours where the clocks go back. One promised in another time zone lies within it too.
    /// </summary>
    static readonly TimeSpan LongestDay = TimeSpan.FromHours(25);

    /// <summary>The next 07:00 that is still to come; never, past the calendar's last one.</summary>
    public static DateTimeOffset Next()
    {
        var now = Time.Now;
        if (now.Hour < Hour) return Time.FromLocal(now.Date.AddHours(Hour));
        return now.Date < DateTime.MaxValue.Date ? Time.FromLocal(now.Date.AddDays(1).AddHours(Hour)) : DateTimeOffset.MaxValue;
    }

    /// <summary>
    /// When a saved renewal that is still to come falls due, given the <paramref name="next"/> one that would be set now:
    /// as promised, whatever the clock's coming 07:00 says, since a clock set back has moved it with every other moment
    /// and a game saved in another time zone promised another 07:00. Only one further ahead than play can set is a
    /// damaged value, and waits for the next 07:00 instead.
    /// </summary>
    public static DateTimeOffset Resumed(DateTimeOffset saved, DateTimeOffset next)
    {
        if (saved - next <= LongestDay) return saved;
        Log.Warning(FormattableString.Invariant($"A daily renewal at {saved:o} lies further ahead than play sets one; it comes at {next:o}"));
        return next;
    }
}

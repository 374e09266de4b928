namespace Vandrel.Common;

/// <summary>The game's day begins at 07:00 on the player's own clock.</summary>
public static class DailyReset
{
    const int Hour = 7;

    /// <summary>The next 07:00 that is still to come.</summary>
    public static DateTimeOffset Next()
    {
        var now = Time.Now;
        return Time.FromLocal(now.Date.AddDays(now.Hour < Hour ? 0 : 1).AddHours(Hour));
    }
}

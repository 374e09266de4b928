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

    /// <summary>
    /// When a saved renewal that is still to come falls due, given the <paramref name="next"/> one that would be set now:
    /// never before the saved one, which a clock set back has moved with every other moment. The next 07:00 would then
    /// come a day early. In ordinary play the two are the same.
    /// </summary>
    public static DateTimeOffset Resumed(DateTimeOffset saved, DateTimeOffset next) => saved > next ? saved : next;
}

using System.Globalization;

namespace Vandrel.Tests;

/// <summary>
/// What renews at 07:00, the daily mission and the planes' cash, comes when it was promised at the last save: after the
/// same wait, whether the clock was set back or the player went to another time zone meanwhile. Only a moment further
/// ahead than play can set is taken for damaged, and waits for the clock's next 07:00.
/// </summary>
public sealed class DailyRenewalTests
{
    static NewDailyMissionManager Daily => NewDailyMissionManager.Instance;
    static TouchObject_PlaneModel Planes => TouchObjectManager_Plane.Instance.model;

    /// <summary>How to tell that a renewal came, and the moment of the next one.</summary>
    static readonly Dictionary<string, (Func<bool> HasRenewed, Func<DateTimeOffset> Next)> Renewals = new()
    {
        ["the daily mission"] = (() => Daily.isNew.Value, () => Daily.model.nextTime.Value),
        ["the planes' cash"] = (() => Planes.cashCount.Value == 0, () => Planes.nextTime.Value),
    };

    /// <summary>Renewal moments that a damaged or fitted save may hold, from the moment of the save.</summary>
    static readonly Dictionary<string, Func<DateTimeOffset, DateTimeOffset>> Damaged = new()
    {
        ["a year ahead"] = savedAt => savedAt.AddYears(1),
        ["at the calendar's end"] = _ => DateTimeOffset.MaxValue,
    };

    static readonly (string Saved, string Zone, int HoursBack, string? Damage, double DueInHours)[] Starts =
    [
        // Saved at 22:00 and set back to 13:00, whose next 07:00 is 9 h after the promised one; saved at 12:00 and set back
        // across a 07:00 to 03:00, whose next 07:00 comes before it.
        ("2026-06-01T22:00:00Z", "UTC", 9, null, 9),
        ("2026-06-01T12:00:00Z", "UTC", 9, null, 19),
        // The next 07:00 stands in for a damaged moment, also on a clock set back to 03:00.
        ("2026-06-01T12:00:00Z", "UTC", 0, "a year ahead", 19),
        ("2026-06-01T12:00:00Z", "UTC", 9, "at the calendar's end", 4),
        // Saved in UTC, and started at 08:00 in Tokyo, whose next 07:00 is 23 h away, or at 15:00 in Los Angeles, 16 h away.
        ("2026-06-01T23:00:00Z", "Asia/Tokyo", 0, null, 8),
        ("2026-06-01T22:00:00Z", "America/Los_Angeles", 0, null, 9),
    ];

    public static TheoryData<string, string, string, int, string?, double> Cases => new(
        from renewal in Renewals.Keys
        from start in Starts
        select (renewal, start.Saved, start.Zone, start.HoursBack, start.Damage, start.DueInHours));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_renewal_comes_when_promised_and_the_next_at_seven_where_the_player_is(
        string renewal, string saved, string zone, int hoursBack, string? damage, double dueInHours)
    {
        var savedAt = DateTimeOffset.Parse(saved, CultureInfo.InvariantCulture);
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 10, new TestSetup { Clock = new TestClock { Now = savedAt } });
        (Daily.isNew.Value, Planes.cashCount.Value) = (false, 1);
        if (damage is not null) Daily.model.nextTime.Value = Planes.nextTime.Value = Damaged[damage](savedAt);
        UserDataManager.Instance.SaveData();
        game.Frame();
        var since = game.Clock.GetTimestamp();

        game.Close().Clock.Now -= TimeSpan.FromHours(hoursBack);
        game.Clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
        game.Play();
        var (hasRenewed, next) = Renewals[renewal];
        game.Skip(TimeSpan.FromHours(dueInHours) - game.Clock.GetElapsedTime(since) - TimeSpan.FromMinutes(1));
        Assert.False(hasRenewed(), $"{renewal} renewed early");
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.True(hasRenewed(), $"{renewal} is late");

        var (local, wait) = (Time.ToLocal(next()), next() - Time.Now);
        Assert.Equal(TimeSpan.FromHours(7), local.TimeOfDay);
        Assert.InRange(wait, TimeSpan.Zero, TimeSpan.FromDays(1));
    }
}

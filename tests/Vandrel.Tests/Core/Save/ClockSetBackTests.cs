using System.Globalization;
using static Vandrel.Common.UserDataManager;

namespace Vandrel.Tests;

/// <summary>
/// A clock set back, while the game is closed or while it runs, and maybe put right again while it runs, leaves every
/// wait with as long to go as it had.
/// </summary>
public sealed class ClockSetBackTests
{
    static readonly TimeSpan SetBack = TimeSpan.FromDays(3), Margin = TimeSpan.FromSeconds(2);

    /// <summary>A wrong start as a time service puts it right. From the test clock's noon, it goes back across a 07:00.</summary>
    static readonly TimeSpan WrongStart = TimeSpan.FromHours(9);

    static readonly TimeSpan BoosterLeft = TimeSpan.FromMinutes(270);

    /// <summary>A wait: how to start it, which gives its end, and how to tell that it is over.</summary>
    sealed record Wait(Func<TestGame, DateTimeOffset> Start, Func<TestGame, bool> IsOver, bool IsSaved = true);

    static DeliveryServiceModel Delivery => DeliveryServiceManager.Instance.model;
    static OperationManagerModel Booster => OperationManager.Instance.model;
    static LevelMissionModel Level => LevelMissionManager.Instance.model;
    static TouchObject_PlaneModel Planes => TouchObjectManager_Plane.Instance.model;
    static Truck Truck(TestGame game, int place) => game.Game.trucks[place];

    static readonly Dictionary<string, Wait> Waits = new()
    {
        ["a trip"] = new(game => Time.Now.AddSeconds(Truck(game, 1).GetLeftTime()), game => !Truck(game, 1).IsMoving),
        ["a refuel"] = new(
            game =>
            {
                Truck(game, 0).model.fuel.Value = 0;
                return Time.Now + Truck(game, 0).GetMaxRefuelTime();
            },
            game => Truck(game, 0).model.fuel.Value >= Truck(game, 0).MaxFuel.Value),
        ["the speed booster"] = new(game => game.Data.boosterShopData[(int)BoosterType.SPEED],
            _ => !UserDataManager.Instance.IsBoosterRunning(BoosterType.SPEED)),
        ["a factory upgrade"] = new(
            game =>
            {
                game.City("NEW YORK").UpgradeStart();
                return game.City("NEW YORK").model.productTime.Value;
            },
            game => game.City("NEW YORK").model.state.Value == CityModel.State.Upgrade_Complete),
        ["an empty slot on a job board"] = new(
            game =>
            {
                var board = game.City("AUGUSTA");
                board.RemoveCargo(board.cargos[0]);
                board.AddCargo(Cargo.GetEmptySlot());
                return board.model.refreshTime.Single();
            },
            game => game.City("AUGUSTA").model.refreshTime.Count == 0),
        ["the delivery event's truck"] = new(
            _ =>
            {
                DeliveryServiceManager.Instance.SetNext();
                return Delivery.endTime.Value;
            },
            _ => !Delivery.isMove.Value),
        ["the bonus crate's cooldown"] = new(
            _ =>
            {
                Booster.rewardIndex.Value = OperationManager.VideosForBonus;
                OperationManager.Instance.CollectBonus();
                return Booster.endTime.Value;
            },
            _ => !Booster.crate_delay.Value),
        ["the next level missions"] = new(
            _ =>
            {
                foreach (var quest in Level.models.SelectMany(set => set.listQuestModel)) quest.count.Value = quest.max.Value;
                Level.hasMission.Value = false;
                return Level.startTime.Value;
            },
            _ => Level.hasMission.Value),
        ["the daily mission's renewal"] = new(
            _ =>
            {
                NewDailyMissionManager.Instance.MakeMission();
                NewDailyMissionManager.Instance.isNew.Value = false;
                return NewDailyMissionManager.Instance.model.nextTime.Value;
            },
            _ => NewDailyMissionManager.Instance.isNew.Value),
        ["the planes' daily cash"] = new(
            _ =>
            {
                Planes.cashCount.Value = 1;
                return Planes.nextTime.Value;
            },
            _ => Planes.cashCount.Value == 0),
        ["the wait for a video with new jobs"] = new(
            game =>
            {
                game.WaitForVideo().OpenJobBoard("NEW YORK").Tap(game.Board.btnRefreshJob);
                game.WatchVideo();
                return Time.Now.AddMinutes(Datas.cargoData[0].refresh_job_min);
            },
            game => game.CanTap(game.Board.btnRefreshJob), IsSaved: false),
    };

    static readonly Dictionary<string, TimeSpan> Spans = new()
    {
        ["3 days"] = SetBack,
        ["9 h"] = WrongStart,
        ["60 s"] = TimeSpan.FromSeconds(60),
    };

    /// <summary>Ways to set the clock back. Each gives the real time that it spent with the game closed.</summary>
    static readonly Dictionary<string, Func<TestGame, TimeSpan, TimeSpan>> SetBacks = new()
    {
        ["while it runs"] = (game, span) =>
        {
            game.Clock.Now -= span;
            return TimeSpan.Zero;
        },
        ["while closed"] = (game, span) =>
        {
            game.Relaunch(-span);
            return TimeSpan.Zero;
        },
        // As a time service may put a wrong start right, while the loading bar runs.
        ["just after the load"] = (game, span) =>
        {
            game.Close().WhenLogged("Init End", () => game.Clock.Now -= span);
            game.Play();
            return TimeSpan.Zero;
        },
        // The first start fails and OK on its notice loads the same save again. The minute away is time away once the
        // clock is put right, as only the set-back, counted once, is given back. It is shorter than any of the waits.
        ["while closed for a minute, loaded twice"] = (game, span) =>
        {
            var away = TimeSpan.FromMinutes(1);
            game.Close().Clock.Advance(away);
            game.Clock.Now -= span;
            game.Sounds.GivesWayAt = Sfx.Music;
            game.ExpectedErrors.Add("The sound device has gone");
            game.Launch().WaitUntil(() => game.IsOpen<Popup_StartFailed>());
            game.Sounds.GivesWayAt = null;
            game.Tap(Popup_StartFailed.Instance.btnOk);
            game.WaitForMap();
            return away;
        },
    };

    static readonly Dictionary<string, Action<TestGame, TimeSpan>> PutRights = new()
    {
        ["not put right"] = (_, _) => { },
        ["put right at once"] = (game, span) =>
        {
            game.Frame(TimeSpan.FromSeconds(5));
            game.Clock.Now += span;
            game.Frame();
        },
        // Each step is too small to count, but together they are the whole set-back.
        ["put right a second at a time"] = (game, span) =>
        {
            for (var second = 0; second < span.TotalSeconds; second++)
            {
                game.Frame(TimeSpan.FromSeconds(1));
                game.Clock.Now += TimeSpan.FromSeconds(1);
            }
            game.Frame();
        },
        // Between two loads of the game scene, where no frame of the world watches the clock.
        ["put right on the title"] = (game, span) =>
        {
            game.OpenSettings().WithdrawConsent();
            game.Clock.Now += span;
            game.Tap(Terms.AcceptAndPlay);
            game.WaitForMap();
        },
    };

    static readonly (string Span, string Back, string Right)[] Stories =
    [
        .. from span in (string[])["3 days", "9 h"]
           from back in (string[])["while it runs", "while closed"]
           from right in (string[])["not put right", "put right at once"]
           select (span, back, right),
        ("9 h", "just after the load", "not put right"),
        ("9 h", "just after the load", "put right at once"),
        ("9 h", "while closed for a minute, loaded twice", "put right at once"),
        ("60 s", "while it runs", "put right a second at a time"),
        ("9 h", "while it runs", "put right on the title"),
    ];

    public static TheoryData<string, string, string, string> Cases => new(
        from wait in Waits
        from story in Stories
        where wait.Value.IsSaved || story is { Back: "while it runs", Right: not "put right on the title" }
        select (wait.Key, story.Span, story.Back, story.Right));

    static TimeSpan BoosterLeftNow(TestGame game) => game.Data.boosterShopData[(int)BoosterType.SPEED] - Time.Now;

    static int Lines(TestGame game, string start) => game.Logged.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_clock_set_back_neither_holds_up_nor_shortens(string wait, string span, string back, string right)
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 10);
        var left = Waits[wait].Start(game) - Time.Now;
        var since = game.Clock.GetTimestamp();
        game.Frame();
        var away = SetBacks[back](game, Spans[span]);
        game.Frame();
        PutRights[right](game, Spans[span]);
        var gone = game.Clock.GetElapsedTime(since);

        game.Skip(left - gone - Margin);
        Assert.False(Waits[wait].IsOver(game), $"{wait} is over early");
        // What a relaunch takes may count as time away, or as none, since the clock cannot tell it.
        game.Skip(gone - away + 2 * Margin);
        Assert.True(Waits[wait].IsOver(game), $"{wait} is held up");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_booster_stocked_while_the_clock_was_ahead_keeps_its_four_hours_at_most(bool whileClosed)
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 10);
        game.Clock.Now += SetBack;
        game.Frame();
        for (var video = 0; video < 10; video++) OperationManager.Instance.AddWatchedVideo();

        if (whileClosed) game.Relaunch(-SetBack);
        else game.Clock.Now -= SetBack;
        game.Frame();

        var left = game.Data.boosterShopData[(int)BoosterType.SPEED] - Time.Now;
        Assert.InRange(left, OperationManager.LongestBoost - TimeSpan.FromSeconds(10), OperationManager.LongestBoost);
        Assert.Single(game.Logged, line => line.StartsWith("The clock went back 2.23:59:", StringComparison.Ordinal)
            || line.StartsWith("The clock went back 3.00:00:00", StringComparison.Ordinal));
    }

    [Fact]
    public void Small_steps_of_the_clock_and_a_clock_set_forward_move_nothing()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 10);
        var end = game.Data.boosterShopData[(int)BoosterType.SPEED];
        game.Clock.Now -= TimeSpan.FromSeconds(1);
        game.Frame();
        game.Clock.Now += TimeSpan.FromHours(1);
        game.Frame();
        game.Relaunch(TimeSpan.FromDays(1));

        Assert.Equal(end, game.Data.boosterShopData[(int)BoosterType.SPEED]);
        Assert.DoesNotContain(game.Logged, line => line.StartsWith("The clock went back", StringComparison.Ordinal));
    }

    [Fact]
    public void A_clock_put_right_gives_back_no_more_than_went_back()
    {
        using var game = TestGame.AfterTutorial(save => save.boosterShopData[(int)BoosterType.SPEED] = Time.Now + BoosterLeft);
        var (end, hour) = (game.Data.boosterShopData[(int)BoosterType.SPEED], TimeSpan.FromHours(1));
        game.Clock.Now -= WrongStart;
        game.Frame();
        Assert.Equal(end - WrongStart, game.Data.boosterShopData[(int)BoosterType.SPEED]);

        // The hour past the set-back is time away, and so is a later step forward.
        game.Clock.Now += WrongStart + hour;
        game.Frame();
        Assert.Equal(end, game.Data.boosterShopData[(int)BoosterType.SPEED]);
        game.Clock.Now += hour;
        game.Frame();
        Assert.Equal(end, game.Data.boosterShopData[(int)BoosterType.SPEED]);
        Assert.Equal((1, 1), (Lines(game, "The clock went back 09:00:00 while the game ran"),
            Lines(game, "The clock went forward 09:00:00 while the game ran")));
    }

    [Fact]
    public void A_sleep_after_a_set_back_is_time_away()
    {
        using var game = TestGame.AfterTutorial(save => save.boosterShopData[(int)BoosterType.SPEED] = Time.Now + BoosterLeft);
        var end = game.Data.boosterShopData[(int)BoosterType.SPEED];
        game.Clock.Now -= WrongStart;
        game.Frame();
        // The steady clock counts on through a sleep, as the wall clock does.
        game.Frame(TimeSpan.FromHours(1));
        game.Frames(3);
        Assert.Equal(end - WrongStart, game.Data.boosterShopData[(int)BoosterType.SPEED]);
        Assert.Equal(0, Lines(game, "The clock went forward"));

        game.Clock.Now += WrongStart;
        game.Frame();
        Assert.Equal(end, game.Data.boosterShopData[(int)BoosterType.SPEED]);
    }

    [Fact]
    public void A_start_that_finds_the_clock_set_back_saves_at_once()
    {
        using var game = TestGame.AfterTutorial(save => save.boosterShopData[(int)BoosterType.SPEED] = Time.Now + BoosterLeft);
        game.Relaunch(-WrongStart);
        var (left, since) = (BoosterLeftNow(game), game.Clock.GetTimestamp());
        // Before the autosave, and before the trip's end asks for a save.
        game.Skip(TimeSpan.FromMinutes(1));
        game.App.Preferences.Flush();
        game.RelaunchAfterKill();

        var played = game.Clock.GetElapsedTime(since);
        Assert.InRange(BoosterLeftNow(game), left - played - Margin, left - played + Margin);
        Assert.Equal(1, Lines(game, "The clock went back"));
    }

    /// <summary>
    /// Starts the game again in ways that step the clock around the start. Each gives the time that the game may count as
    /// away beyond what went by: none, but where only the wall clock can tell it.
    /// </summary>
    static readonly Dictionary<string, Func<TestGame, TimeSpan>> Starts = new()
    {
        // A time service steps the clock while the save is worked on.
        ["two hours on, stepped back an hour while the save is read"] = game =>
        {
            game.Close(TimeSpan.FromHours(2)).WhenLogged("Userdata Load", () => game.Clock.Now -= TimeSpan.FromHours(1));
            game.Play();
            return TimeSpan.Zero;
        },
        // A clock a day behind at the start is put right while the world is set up from the save.
        ["a day behind, put right as the load moves the waits"] = game =>
        {
            game.CloseAndSetClock(-TimeSpan.FromDays(1))
                .WhenLogged("The clock went back", () => game.Clock.Now += TimeSpan.FromDays(1));
            game.Play();
            return TimeSpan.Zero;
        },
        // A run on a clock nine hours behind, which is put right before the next start.
        ["nine hours behind for a run, put right before the next"] = game => RunBehindThenPutRight(game, restart: false),
        ["the same, with a restart of the machine between"] = game => RunBehindThenPutRight(game, restart: true),
        ["the same, on a save from before there were stamps"] = game =>
        {
            RunBehind(game);
            game.CloseAndSetClock(WrongStart).App.Preferences.Delete(SaveStamp.Key);
            game.Play();
            return WrongStart;
        },
    };

    /// <summary>The clock goes nine hours back while the game is closed, and the next run plays on it.</summary>
    static void RunBehind(TestGame game)
    {
        game.CloseAndSetClock(-WrongStart).Play();
        game.Frame(TimeSpan.FromMinutes(1));
    }

    static TimeSpan RunBehindThenPutRight(TestGame game, bool restart)
    {
        RunBehind(game);
        game.CloseAndSetClock(WrongStart, restart).Play();
        return restart ? WrongStart : TimeSpan.Zero;
    }

    public static TheoryData<string> StartCases => new(Starts.Keys);

    [Theory]
    [MemberData(nameof(StartCases))]
    public void A_step_around_the_start_leaves_the_booster_and_the_daily_renewals_where_they_were(string start)
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            save.lv.Value = 10;
            save.boosterShopData[(int)BoosterType.SPEED] = Time.Now + BoosterLeft;
        });
        Planes.cashCount.Value = 5;
        NewDailyMissionManager.Instance.isNew.Value = false;
        UserDataManager.Instance.SaveData();
        game.Frame();
        var (since, renewal, booster) = (game.Clock.GetTimestamp(), Planes.nextTime.Value - Time.Now, BoosterLeftNow(game));
        var daily = NewDailyMissionManager.Instance.model.nextTime.Value - Time.Now;

        var counted = Starts[start](game) + game.Clock.GetElapsedTime(since);
        game.Frame();

        // The renewals wait for their 07:00, and are neither made at once nor pushed a day on.
        Assert.Equal((5, false), (Planes.cashCount.Value, NewDailyMissionManager.Instance.isNew.Value));
        Assert.InRange(Planes.nextTime.Value - Time.Now, renewal - counted - Margin, renewal - counted + Margin);
        Assert.InRange(NewDailyMissionManager.Instance.model.nextTime.Value - Time.Now, daily - counted - Margin, daily - counted + Margin);
        if (booster - counted is var left && left > TimeSpan.Zero) Assert.InRange(BoosterLeftNow(game), left - Margin, left + Margin);
        else Assert.False(UserDataManager.Instance.IsBoosterRunning(BoosterType.SPEED), "the booster runs on");
    }

    public static TheoryData<string, double, string> Moves => new()
    {
        { "2026-06-01T12:00:00+02:00", 9, "2026-06-01T03:00:00+02:00" },
        { "2026-06-01T12:00:00+02:00", -9, "2026-06-01T21:00:00+02:00" },
        // Both the instant and its own wall clock must stay within the calendar: to the earliest, then past it; to the
        // latest, past it, and to just before it.
        { "0002-01-01T00:00:00-05:00", 365 * 24, "0001-01-01T00:00:00-05:00" },
        { "0002-01-01T00:00:00-05:00", 365 * 24 + 3, "0001-01-01T00:00:00+00:00" },
        { "0001-01-02T00:00:00+05:00", 20, "0001-01-01T00:00:00+00:00" },
        { "9999-12-31T18:00:00-05:00", -2, "9999-12-31T23:59:59.9999999+00:00" },
        { "9999-12-31T23:00:00+05:00", -2, "9999-12-31T23:59:59.9999999+00:00" },
        { "9999-12-31T22:00:00+05:00", -1, "9999-12-31T23:00:00+05:00" },
        // No time, and the end of time.
        { "0001-01-01T00:00:00+00:00", -9, "0001-01-01T00:00:00+00:00" },
        { "9999-12-31T23:59:59.9999999+00:00", 9, "9999-12-31T23:59:59.9999999+00:00" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_moment_moves_with_the_clock_and_stops_at_the_ends_of_the_calendar(string moment, double hoursBack, string moved)
    {
        static DateTimeOffset Read(string text) => DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
        var (result, expected) = (Moments.Earlier(Read(moment), TimeSpan.FromHours(hoursBack)), Read(moved));
        Assert.Equal((expected, expected.Offset), (result, result.Offset));
    }
}

using static Vandrel.Common.UserDataManager;

namespace Vandrel.Tests;

/// <summary>A clock set back, while the game is closed or while it runs, leaves every wait with as long to go as it had.</summary>
public sealed class ClockSetBackTests
{
    static readonly TimeSpan SetBack = TimeSpan.FromDays(3), Margin = TimeSpan.FromSeconds(2);

    /// <summary>A wait: how to start it, which gives its end, and how to tell that it is over.</summary>
    sealed record Wait(Func<TestGame, DateTimeOffset> Start, Func<TestGame, bool> IsOver, bool IsSaved = true);

    static DeliveryServiceModel Delivery => DeliveryServiceManager.Instance.model;
    static OperationManagerModel Booster => OperationManager.Instance.model;
    static LevelMissionModel Level => LevelMissionManager.Instance.model;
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
                return NewDailyMissionManager.Instance.model.nextTime.Value;
            },
            _ => IsADayAway(NewDailyMissionManager.Instance.model.nextTime.Value)),
        ["the planes' daily cash"] = new(_ => TouchObjectManager_Plane.Instance.model.nextTime.Value,
            _ => IsADayAway(TouchObjectManager_Plane.Instance.model.nextTime.Value)),
        ["the wait for a video with new jobs"] = new(
            game =>
            {
                game.WaitForVideo().OpenJobBoard("NEW YORK").Tap(game.Board.btnRefreshJob);
                game.WatchVideo();
                return Time.Now.AddMinutes(Datas.cargoData[0].refresh_job_min);
            },
            game => game.CanTap(game.Board.btnRefreshJob), IsSaved: false),
    };

    public static TheoryData<string, bool> Cases => new(
        from wait in Waits
        from whileClosed in (bool[])[false, true]
        where wait.Value.IsSaved || !whileClosed
        select (wait.Key, whileClosed));

    static bool IsADayAway(DateTimeOffset moment) => moment - Time.Now > TimeSpan.FromHours(23);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_clock_set_back_neither_holds_up_nor_shortens(string wait, bool whileClosed)
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 10);
        var left = Waits[wait].Start(game) - Time.Now;
        var since = game.Clock.GetTimestamp();
        game.Frame();
        if (whileClosed) game.Relaunch(-SetBack);
        else game.Clock.Now -= SetBack;
        game.Frame();
        // What a relaunch takes may count as time away, or as none, since the clock cannot tell it.
        var gone = game.Clock.GetElapsedTime(since);

        game.Skip(left - gone - Margin);
        Assert.False(Waits[wait].IsOver(game), $"{wait} is over early");
        game.Skip(gone + 2 * Margin);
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
}

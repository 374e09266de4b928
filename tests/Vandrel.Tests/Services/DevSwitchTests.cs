/*
 * Turns on developer switches by setting their values directly, without the console, and checks
 * the shortened waits and the fixed results. In the first test each wait is started after its
 * switch is set, and its end time is read afterwards.
 */
using static Vandrel.Manager.DevConsoleVariables;

namespace Vandrel.Tests;

public sealed class DevSwitchTests
{
    [Fact]
    public void The_switches_cut_the_long_waits_short()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 3);
        var (delivery, booster, daily) = (DeliveryServiceManager.Instance, OperationManager.Instance, NewDailyMissionManager.Instance);
        isDeliveryHack.Value = isNewDailyMsiion.Value = isCargoSlotTime.Value = isCraft.Value = true;

        List<DateTimeOffset> ends = [];
        for (var stage = 0; stage < DeliveryServiceManager.Stages; stage++)
        {
            delivery.SetNext();
            ends.Add(delivery.model.endTime.Value);
        }
        // Takes the place of watching the videos, so that the bonus can be collected at once.
        booster.model.rewardIndex.Value = OperationManager.VideosForBonus;
        booster.CollectBonus();
        daily.MakeMission();
        game.City("NEW YORK").UpgradeStart();
        ends.AddRange([
            booster.model.endTime.Value, daily.model.nextTime.Value, Cargo.GetEmptySlot().model.refreshTime.Value,
            game.City("NEW YORK").model.productTime.Value,
        ]);

        // The five delivery stages give 2, 2, 2, 2 and 10; then come booster 10, daily missions
        // 60, empty cargo slot 20 and city upgrade 10.
        Assert.Equal([2, 2, 2, 2, 10, 10, 60, 20, 10], ends.Select(end => (end - Time.Now).TotalSeconds));
    }

    [Fact]
    public void The_switches_fix_the_speed_and_the_draws()
    {
        using var game = TestGame.AfterTutorial().WaitForVideo();
        var truck = game.Game.trucks[3];
        isTruckSpeedHack.Value = isPlaneCash.Value = isADBooster.Value = true;

        game.OpenJobBoard("BUFFALO").DriveTo("PITTSBURGH").Depart();

        // The speed booster that is running does not count on top.
        Assert.Equal((truck.data.speed[0] * 10, true), (truck.GetSpeed(), truck.isAdBooster.Value));
        // Twenty draws, because a single one could be cash by chance.
        Assert.All(Enumerable.Range(0, 20),
            _ => Assert.Equal(RewardData.eType.cash, TouchObjectManager_Plane.Instance.MakeRewardModel().type.Value));
    }
}

/*
 * Plays the guide's quests and a daily mission through the game's own windows. The first test does
 * what each guide quest asks and calls Collect after it, which relaunches, takes the reward and
 * clears the guide for the next quest. The second puts a prepared mission in the save, looks for a
 * job that fits it, and hauls that job to its reward.
 */
namespace Vandrel.Tests;

/// <summary>Quests finished by playing, with nothing counted by hand.</summary>
public sealed class PlayedQuestTests
{
    [Fact]
    public void All_seven_guide_quests_can_be_finished_with_the_mouse()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 500_000);
        // Looks the truck up at each call, because Collect relaunches the game between the steps.
        Truck Truck(int index) => game.Game.trucks[index];

        game.OpenJobBoard("BUFFALO").Load(to: "PITTSBURGH").DriveTo("PITTSBURGH").Depart();
        game.Relaunch().OpenJobBoard("AUGUSTA").Load(to: "MONTPELIER").DriveTo("MONTPELIER").Depart();
        Collect(game);

        Collect(game.OpenFleet().BoostTruck(Truck(0)));
        Collect(game.OpenRoutes().StartRoute(Truck(5), "MONTPELIER", "BOSTON"));
        // The fourth quest needs no step of its own: the play so far has already met it.
        Collect(game);
        Collect(game.OpenFleet().UpgradeTruck(Truck(2)));

        game.Tap(game.OpenJobBoard("NEW YORK").JobRow(_ => true).btnDelete);
        game.Tap(Terms.Yes);
        Collect(game);

        game.OpenJobBoard("NEW YORK").WaitForVideo().Tap(game.Board.btnRefreshJob);
        game.WatchVideo();
        Collect(game);

        // Seven calls of Collect move the index from 0 to 7, past the last quest, where no hint is
        // left to show.
        Assert.Equal((7, false), (GuideQuestManager.Instance.model.index.Value, UIGuideQuest.Instance.goHint.IsShown));
    }

    [Fact]
    public void A_daily_mission_is_finished_by_hauling_its_marked_cargo()
    {
        var quest = new QuestModel { qid = new(QuestData.eType.from_city_cargo_id), fid = new(17), max = new(1) };
        using var game = TestGame.AfterTutorial(save =>
        {
            save.lv.Value = 3;
            save.newDailyMissionData.Value =
                new() { hasMission = new(true), city_id = new(103), questModel = new(quest), nextTime = new(DailyReset.Next()) };
        });
        var (city, daily) = (game.City("BUFFALO"), NewDailyMissionManager.Instance);
        Assert.Same(city, daily.city.Value);
        // Empty slots are ruled out first, so the other two conditions see only real jobs. The
        // same test later picks the row to click.
        bool Wanted(Cargo job) => !job.IsEmptySlot && daily.IsMissionCargo(job) && job.to.Value == game.City("PITTSBURGH");
        // Redraws the board until a fitting job turns up, but at most 50 times, so bad luck cannot
        // hang the test.
        for (var boards = 0; boards < 50 && !city.cargos.Any(Wanted); boards++) city.RefreshNotContractCargo();

        game.Tap(game.OpenJobBoard("BUFFALO").JobRow(Wanted).btnClick);
        game.DriveTo("PITTSBURGH").Depart().Relaunch(TimeSpan.FromHours(2)).ClaimDailyMission();

        Assert.Equal(1, game.Data.crate[1].Value);
    }

    /// <summary>Comes back to the plain map in a later launch, and collects the guide's reward there.</summary>
    static void Collect(TestGame game)
    {
        game.Relaunch().Tap(UIGuideQuest.Instance.btnCollect);
        // A guide reward is either a truck, which opens its own window, or something shown in the
        // common reward window.
        if (game.IsOpen<Popup_TruckInformation>()) game.ClaimTruck();
        else game.ClaimReward();
        game.DismissGuide();
    }
}

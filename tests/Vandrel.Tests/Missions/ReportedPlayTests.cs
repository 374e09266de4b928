/*
 * Plays a trip, a factory run and the bonus offers through the windows, then compares two records
 * of each. Count replaces the level missions with quests of the kinds under test and returns a
 * function that reads their progress. Sent picks the named analytics events in the order in which
 * they were recorded. An action reported twice, or not at all, changes one of the two lists.
 */
using static DatasTypes.QuestData.eType;
using static Vandrel.Model.CityModel;

namespace Vandrel.Tests;

/// <summary>What the player does must reach the quests and the analytics, once each.</summary>
public sealed class ReportedPlayTests
{
    [Fact]
    public void A_trip_is_reported_from_the_city_click_to_its_arrival()
    {
        // The empty tank makes the departure stop at the window for missing fuel, so the trip
        // covers refuelling too.
        using var game = TestGame.Founded(save => save.AddTruck(101, "BUFFALO", "PITTSBURGH").fuel.Value = 0);
        var (truck, counts) = (game.Game.trucks[0], Count(delivery_start, truck_refuel, mileage, cargo, arrive));
        truck.cargos.Add(new Cargo(SavedGames.Job(truck.model, "BUFFALO", "PITTSBURGH", weight: 3)));

        game.OpenJobBoard("BUFFALO").DriveTo("PITTSBURGH").Depart();
        // Read before the tap, which fills the tank; afterwards the difference would be gone.
        var missing = (long)(truck.MaxFuel.Value - truck.model.fuel.Value);
        game.Tap(Popup_NoFuel.Instance.btnLeft);
        // The truck arrives during the first absence. The second launch checks that the same
        // arrival is not reported again.
        game.Relaunch(after: TimeSpan.FromHours(1)).Relaunch();

        // The counts come in the order of the kinds passed to Count; the 3 is the weight of the
        // job.
        Assert.Equal([1, missing, (long)SavedGames.Length("BUFFALO", "PITTSBURGH"), 3, 1], counts());
        Assert.Equal(
            [
                "CityClick level=1 city=BUFFALO",
                "TruckJob location=City Icon",
                "SendTruck level=1 city_from=BUFFALO city_to=PITTSBURGH job_count=1 reward_coin=150 reward_cash=0 truck_id=101",
                "ArriveTruck level=1 city=PITTSBURGH job_count=1 reward_coin=150 reward_cash=0 truck_id=101",
            ],
            Sent(game, "CityClick", "TruckJob", "SendTruck", "ArriveTruck"));
    }

    [Fact]
    public void A_factory_reports_its_run_and_its_upgrade()
    {
        using var game = TestGame.AfterTutorial(save =>
        {
            // Gives the factory enough of each material to start its run.
            foreach (var stock in save.cityMaterials) stock.Value = 20;
        });
        var counts = Count(produce_parts, production_upgrade);
        var card = game.OpenWorkshop(CraftView.Type.Parts).FactoryCard("NEW YORK");

        game.Tap(card.btnCraft);
        game.Skip(TimeSpan.FromHours(1));
        game.Tap(card.btnCollect);
        // Sets the finished state directly, so the test need not pay for an upgrade and wait for
        // it.
        game.City("NEW YORK").model.state.Value = State.Upgrade_Complete;
        game.Tap(card.btnComplete);

        Assert.Equal([10, 1], counts());
        Assert.Equal(["PartsCraft level=1 shoplevel=1 city=NEW YORK"], Sent(game, "PartsCraft"));
    }

    [Fact]
    public void Bonuses_events_and_videos_are_reported()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 2);
        var counts = Count(map_object, watch_ad);
        // Single also checks that exactly one buoy is on show.
        var buoy = TouchObject_BuoyGroup.Instance.Node.GetInTree<TouchObject_Buoy>().Single(it => it.Node.IsShown).Node;

        game.TapMap(buoy.Position, buoy).ClaimDeliveryStage().WaitForVideo().Tap(UIMain.Instance.buttonFreeCash);
        // The first video is cancelled and the second watched to its end, so watch_ad must be 1,
        // not 2.
        game.TapOffer(Terms.FreeCash).CancelVideo().WaitForVideo().TapOffer(Terms.FreeCash).WatchVideo();

        Assert.Equal([1, 1], counts());
        Assert.Equal("Buoy", Assert.Single(game.Sent("ClickObject"))["location"]);
        Assert.Equal(["ZEBLButton level=2", "ZEBL level=2 step=1", "FreeCashButton level=2"],
            Sent(game, "ZEBLButton", "ZEBL", "FreeCashButton"));
    }

    /// <summary>Starts level missions with an endless quest of each kind, and gives a way to read their counts.</summary>
    static Func<IEnumerable<long>> Count(params QuestData.eType[] kinds)
    {
        // SetModels gets a full set of missions, all with the same quests; only the first is read
        // back.
        LevelMissionManager.Instance.model.SetModels(Enumerable.Range(1, LevelMissionModel.MissionsInSet).Select(id =>
            new MissionBaseModel
            {
                mid = new(id),
                listQuestModel = [.. kinds.Select(kind => new QuestModel { qid = new(kind), max = new(1_000_000) })],
            }));
        // Level missions start at level 5, but these tests play at level 1 or 2, so the set is
        // switched on by hand.
        LevelMissionManager.Instance.model.hasMission.Value = true;
        // Goes through the manager at each call, so the counts can also be read after a relaunch.
        return () => LevelMissionManager.Instance.model.models[0].listQuestModel.Select(quest => quest.count.Value);
    }

    static IEnumerable<string> Sent(TestGame game, params string[] names) =>
        game.Analytics.Where(sent => names.Contains(sent.Name)).Select(sent => $"{sent}");
}

using static DatasTypes.QuestData.eType;

namespace Vandrel.Tests.Playthrough;

/// <summary>The bot's errands on the road: collecting pay, loading trucks and sending them off.</summary>
sealed class Dispatcher(TestGame game, Goals goals, Diary diary)
{
    const int MostRefreshes = 8;

    JobView Board => game.Board;

    public void CollectDeliveries()
    {
        foreach (var truck in game.Game.trucks.ToList())
        {
            Collect(truck);
            game.ReturnToMap();
        }
    }

    /// <summary>Sends off those of these trucks that wait on a route, from the fleet list.</summary>
    public void SendOff(IEnumerable<Truck> trucks)
    {
        game.ReturnToMap().OpenFleet();
        foreach (var truck in trucks.Where(RouteRules.IsEditable).ToList())
        {
            SendOff(truck);
            if (goals.Wants(truck_boost) || goals.Wants(truck_refuel)) Hurry(truck);
        }
        game.ReturnToMap();
    }

    void SendOff(Truck truck)
    {
        game.SelectTruck(truck);
        Collect(truck);
        game.Tap(game.TruckRow(truck).btnJob);
        game.Wait(SlidePanel.Seconds);
        if (goals.Wants(delete_cargo)) DeleteJob();
        if (goals.Wants(refresh_joblist)) RefreshBoard();

        var planner = new TripPlanner(truck, goals.Orders.FirstOrDefault(order => order.IsServedBy(truck)));
        var stops = planner.ChooseStops();
        Assert.True(stops.Count > 0, $"{truck} cannot leave {truck.currentStation.Value}.");
        Load(truck, planner.ChooseJobs(stops, onlyOrdered: true));
        for (var refreshes = 0; refreshes < MostRefreshes && planner.HopesForMore(stops) && RefreshBoard(); refreshes++)
            Load(truck, planner.ChooseJobs(stops, onlyOrdered: true));
        Load(truck, planner.ChooseJobs(stops));

        game.DriveTo([.. stops.Select(city => city.name)]).Depart();
        if (game.IsOpen<Popup_NoFuel>()) Refuel(truck);
        Assert.Equal(stops, truck.pathStation.Skip(1));
        Assert.True(truck.IsMoving, $"{truck} did not leave.");
        diary.Note(Deed.Trip);
    }

    /// <summary>Clicks the city where a truck has arrived, which must pay exactly the cash that its jobs promised.</summary>
    void Collect(Truck truck)
    {
        if (truck.IsMoving || truck.completeCargos.Count == 0) return;
        var city = truck.currentStation.Value!;
        var (jobs, cashBefore) = (city.completeCargoModels.ToList(), game.Cash);
        var promised = jobs.SelectMany(job => job.rewardModels).Where(pay => pay.type.Value == RewardData.eType.cash)
            .Sum(pay => pay.count.Value);

        game.TapCity(city.name);
        Assert.Equal((0, cashBefore + promised), (truck.completeCargos.Count, game.Cash));
        diary.Note(Deed.Delivery, jobs.Count);
        diary.CashDelivered += promised;
    }

    void Load(Truck truck, List<Cargo> jobs)
    {
        foreach (var job in jobs)
        {
            game.Tap(game.JobRow(job.Equals).btnClick);
            Assert.Contains(job, truck.cargos);
        }
    }

    void DeleteJob()
    {
        game.Tap(game.JobRow(_ => true).btnDelete);
        game.Tap(Terms.Yes);
    }

    /// <summary>For a video when there is one, otherwise for cash; false when neither can be had.</summary>
    bool RefreshBoard()
    {
        if (Board.btnRefreshJob.IsShown)
        {
            game.Tap(Board.btnRefreshJob);
            game.WatchVideo();
        }
        else if (game.Cash >= Board.btnCashAd.Price)
        {
            game.Tap(Board.btnCashAd);
            game.Tap(Popup_Common.Instance.btnRight);
        }
        else return false;

        game.Wait(0.6);
        diary.Note(Deed.BoardRefresh);
        return true;
    }

    void Refuel(Truck truck)
    {
        var canPay = game.Gold >= truck.GetReFuelGold();
        if (!canPay) game.WaitForVideo();
        game.Tap(canPay ? Popup_NoFuel.Instance.btnLeft : Popup_NoFuel.Instance.btnRight);
        if (!canPay) game.WatchVideo();
    }

    /// <summary>Pays to finish a trip, and sends the truck straight off again on what is left in its tank.</summary>
    void Hurry(Truck truck)
    {
        if (game.Cash < BoostOffer.GetPrice(truck)) return;
        game.BoostTruck(truck);
        SendOff(truck);
    }
}

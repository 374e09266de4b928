/*
 * Follows the job board through two games. The first plans a trip, runs out of fuel, and looks at
 * cities where no truck is ready; the second gathers trucks in the best-connected city to fill the
 * board.
 */
namespace Vandrel.Tools;

/// <summary>The job board, from a first look to a crowded late-game city, and the refuel window.</summary>
sealed class JobBoardTour : Tour
{
    public override void Walk()
    {
        FirstTrips();
        CrowdedCity();
    }

    void FirstTrips()
    {
        // Clears the speed booster in the save, so that the board is shown without it.
        using var game = TestGame.AfterTutorial(save => save.boosterShopData[(int)UserDataManager.BoosterType.SPEED] = default);
        game.OpenJobBoard("NEW YORK");
        Shoot(game, "JobView-unplanned");

        game.Load(to: "BOSTON").DriveTo("BOSTON", "AUGUSTA");
        Shoot(game, nameof(JobView));

        // Lowered after the trip is planned, so that Depart meets too little fuel and opens the
        // refuel window instead of leaving.
        game.Board.truck.Value!.model.fuel.Value = 40;
        game.Depart();
        Shoot(game, nameof(Popup_NoFuel));

        // The first press closes the refuel window, the second the board.
        game.PressBack();
        game.PressBack();
        game.OpenJobBoard("PITTSBURGH");
        Shoot(game, "JobView-far");

        game.PressBack();
        game.OpenJobBoard("BOSTON");
        game.WaitForVideo().Tap(game.Board.btnRefreshJob);
        Shoot(game.WatchVideo().WaitForVideo(), "JobView-no-truck");
    }

    void CrowdedCity()
    {
        // Gives all four boosters an hour to run, counted from the game's clock.
        using var game = TestGame.LateGame(save =>
            Array.ForEach([0, 1, 2, 3], kind => save.boosterShopData[kind] = Time.Now.AddHours(1)));
        var city = game.Game.cities.MaxBy(city => city.roads.Count)!;
        // Trucks with a road at this city come whether moving or not; others come only if they are
        // parked and have a route.
        var called = game.Game.trucks.Where(truck => city.HasRoad(truck) || !truck.IsMoving && truck.model.hasRoute.Value);
        foreach (var truck in called.Take(9))
        {
            // The path is dropped before the truck is placed, so that a moving one does not go on
            // with its old trip.
            truck.ResetPath();
            truck.currentStation.Value = city;
        }
        // The truck needs a road here for the drive below; the strongest of them has room for both
        // jobs.
        game.OpenJobBoard(city.name).SelectParkedTruck(city.trucks.Where(city.HasRoad).MaxBy(truck => truck.MaxWeight.Value)!);
        // Taps a job with a weight of at most 2, then one of at most 4.
        for (var tons = 1; tons <= 2; tons++) game.Tap(game.JobRow(job => job.model.weight.Value <= tons * 2).btnClick);
        game.DriveTo(city.roads.Find(road => road.truck.Value == game.Board.truck.Value)!.OtherEnd(city).name);
        // Fifty notches down bring the lower part of the list into the picture.
        game.Wheel(game.Board.scrollerPlatform.ScreenRect.Center, -50);
        Shoot(game, "JobView-crowded");
    }
}

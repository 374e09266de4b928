/*
 * Checks what happens when a truck with an empty tank is sent off: gold fills the tank, a finished
 * video covers one trip, and the fuel booster lets it leave unasked. Each test starts from
 * DepartingOnEmpty, which has already pressed Depart, so Popup_NoFuel is open unless the booster
 * is active.
 */
namespace Vandrel.Tests;

public sealed class RefuelTests
{
    static TestGame DepartingOnEmpty(Action<UserDataManager.UserData>? edit = null) => TestGame.AfterTutorial(save =>
    {
        save.truckData[2].fuel.Value = 0;
        // Stamped with the present, so that no time away is counted when the save loads.
        save.savedTime.Value = Time.Now;
        edit?.Invoke(save);
    }).WaitForVideo().OpenJobBoard("NEW YORK").DriveTo("BOSTON").Depart();

    [Fact]
    public void Gold_fills_the_tank_at_the_price_of_the_moment_and_the_truck_departs()
    {
        using var game = DepartingOnEmpty(save => save.gold.Value = 0);
        var (truck, window) = (game.Game.trucks[2], Popup_NoFuel.Instance);
        game.Tap(window.btnLeft);
        Assert.True(game.IsOpen<Popup_NoFuel>() && !truck.IsMoving);

        game.Skip(TimeSpan.FromSeconds(30));
        game.Data.gold.Value = window.btnLeft.Price;
        game.Tap(window.btnLeft);
        // Gold was set to the button's Price just before the tap, yet at least 1 is left: the
        // charge was lower than that reading.
        Assert.InRange(game.Gold, 1, window.btnLeft.Price / 2);
        Assert.Equal((true, game.Game.hqState), (truck.IsMoving, game.Game.CurrentState));
        Assert.Equal(truck.MaxFuel.Value - truck.PathFuel.Value, truck.model.fuel.Value, 0.01f);
    }

    [Fact]
    public void A_finished_video_pays_for_just_this_trip_and_a_cancelled_one_leaves_the_plan_on_the_board()
    {
        using var game = DepartingOnEmpty();
        var (truck, gold) = (game.Game.trucks[2], game.Gold);
        game.Tap(Popup_NoFuel.Instance.btnRight);
        game.CancelVideo();
        Assert.Equal((false, game.Game.jobState), (truck.IsMoving, game.Game.CurrentState));

        // Departing again without loading or routing proves that the plan survived the cancelled
        // video.
        game.WaitForVideo().Depart().Tap(Popup_NoFuel.Instance.btnRight);
        game.WatchVideo();
        Assert.Equal((true, gold, game.Game.hqState), (truck.IsMoving, game.Gold, game.Game.CurrentState));
        Assert.InRange(truck.model.fuel.Value, 0, truck.MaxFuel.Value / 5f);
    }

    [Fact]
    public void With_the_fuel_booster_an_empty_tank_departs_unasked()
    {
        using var game = DepartingOnEmpty(save =>
            save.boosterShopData[(int)UserDataManager.BoosterType.GAS] = Time.Now.AddHours(1));
        Assert.True(game.Game.trucks[2].IsMoving);
    }
}

/*
 * Tests what happens to a whole route: another truck takes it over, two trucks trade places, the
 * settings recolour it or it is closed. Jobs are loaded beforehand where a change must drop them.
 * After a successful change the company is relaunched and its Books compared, so a change that was
 * made in memory but not saved fails as well.
 */
using Vandrel.UI.Guide;

namespace Vandrel.Tests;

public sealed class RouteTruckTests : RouteCompany
{
    [Fact]
    public void A_truck_from_the_garage_takes_over_the_city_the_roads_and_the_colour()
    {
        // mostRoutes keeps the highest count reported during the change. It must stay at 5, so the
        // newcomer may not open a sixth route before the old truck has left.
        var (roads, color, mostRoutes) = (RouteRules.RoadsOf(Coastal), Coastal.color, 0);
        using var watch = game.Game.RouteCount.Subscribe(count => mostRoutes = Math.Max(mostRoutes, count));
        Load(Coastal);
        game.OpenChangeTruck(Coastal).Tap(Popup_Guide_ChangeTruck.Instance.btnRight);
        // The garage truck leads, the waiting ones follow and the moving one comes last; Coastal,
        // which is to be replaced, isn't listed.
        Assert.Equal([5, 0, 3, 4, 1], Order(game.Editor.editViewChange));

        DoubleTap(game.SelectTruck(Stored).btnConfirm);
        Assert.Equal(roads, RouteRules.RoadsOf(Stored));
        Assert.Equal((game.City("NEW YORK"), color, 5), (Stored.currentStation.Value, Stored.color, mostRoutes));
        Assert.Equal([Coastal], RouteRules.Garage);
        Assert.Empty(Coastal.cargos);
        AssertKeptOverRelaunch();
    }

    [Fact]
    public void A_moving_truck_is_boosted_home_paid_and_then_swapped_in()
    {
        // Compared again after the swap: roads and cities change hands, but each truck keeps its
        // own colour, unlike a truck from the garage, which takes over the colour of the route.
        var (roads, colors) = (RouteRules.RoadsOf(Moving), (Moving.color, Northern.color));
        game.OpenChangeTruck(Northern);
        // A truck on its way can't be chosen until it has arrived and its 250 gold has been
        // collected.
        Assert.False(game.SelectTruck(Moving).btnConfirm.IsShown);
        game.BoostTruck(Moving).Tap(Terms.GuideCollect);
        Assert.Equal(Capital + 250, game.Gold);

        Load(Moving);
        game.ChooseTruck(Moving).Tap(Terms.SwapTrucks);
        Assert.Equal(roads, RouteRules.RoadsOf(Northern));
        Assert.Equal([Moving], game.City("AUGUSTA").trucks);
        Assert.Equal((game.City("NEW YORK"), colors), (Northern.currentStation.Value, (Moving.color, Northern.color)));
        Assert.Empty(Moving.cargos);
        AssertKeptOverRelaunch();
    }

    [Fact]
    public void The_settings_recolour_a_route_and_close_it_for_its_price_and_its_roads()
    {
        var settings = game.OpenRouteSettings(Coastal);
        Assert.Empty(RoadButtons);
        game.Tap(settings.colorButtons[9]);
        // The buttons count from 0 and the colours from 1, so button 9 gives colour 10.
        Assert.Equal(10, Coastal.model.colorIndex.Value);

        game.Tap(settings.btnPullout);
        DoubleTap(Box.btnRight);
        Assert.Equal(Capital + RoutePrice(5) + 2 * Refund, game.Gold);
        Assert.Empty(RouteRules.RoadsOf(Coastal));
        AssertKeptOverRelaunch();
    }

    [Fact]
    public void The_only_route_can_be_closed_neither_way()
    {
        // Closes the other routes directly through the rules, after resetting their paths, and
        // leaves Short with the last one. Both ways to close it, the minus button and the
        // settings, must then change nothing.
        foreach (var truck in game.Game.trucks.Where(truck => truck != Short && truck != Stored))
        {
            truck.ResetPath();
            RouteRules.CloseRoute(truck);
        }
        game.Relaunch().OpenRoutes();
        var before = Books;
        game.SelectTruck(Short);
        game.TapMinus("BUFFALO", "PITTSBURGH").Tap(Terms.Ok);
        game.Tap(game.OpenRouteSettings(Short).btnPullout);
        Assert.False(game.IsOpen<Popup_Common>());
        Assert.Equal(before, Books);
    }
}

/*
 * Covers buying, giving back and reinstalling single roads through the plus and minus buttons on
 * the map. The tests first select a truck, because the buttons depend on its route and on whether
 * it is waiting, then trade and compare the gold with the price tables. Where a trade must be
 * refused, the Books taken before and after have to match.
 */
namespace Vandrel.Tests;

public sealed class RoadTradeTests : RouteCompany
{
    [Fact]
    public void Only_a_waiting_route_offers_its_roads_and_the_free_ones_beside_it()
    {
        // Waiting trucks come first, then the moving one (1), the offer of a new route (-1) and
        // last the truck in the garage (5).
        Assert.Equal([0, 2, 3, 4, 1, -1, 5], Order(game.Editor.editView));

        game.TapRoad("BUFFALO", "PITTSBURGH");
        // A tap on a road selects the truck that owns it.
        Assert.True(game.TruckRow(Short).btnChange.IsShown);
        // The road from PITTSBURGH to CHARLOTTE leads under the clouds.
        Assert.Equal(
            ["+BUFFALO -> NEW YORK", "+PITTSBURGH -> CINCINNATI", "+PITTSBURGH -> DETROIT", "+PITTSBURGH -> WASHINGTON D.C.",
                "-BUFFALO -> PITTSBURGH"],
            RoadButtons);

        foreach (var truck in (Truck[])[Moving, Stored])
        {
            game.SelectTruck(truck);
            game.TapCity("MONTPELIER");
            Assert.Empty(RoadButtons);
            Assert.Equal(truck == Moving, game.TruckRow(truck).btnTruck.X > 0);
        }
    }

    /// <summary>
    /// A second click must not charge or refund again, so each trade moves the gold by exactly one
    /// price. A road that is given back loses its truck but stays open, and that makes the next
    /// purchase an installation.
    /// </summary>
    [Fact]
    public void A_road_is_bought_given_back_and_reinstalled_at_the_tables_prices_and_double_clicks_count_once()
    {
        var (road, gold) = (game.Road("BUFFALO", "NEW YORK"), Capital);
        game.SelectTruck(Northern);
        game.TapPlus("BUFFALO", "NEW YORK");
        DoubleTap(Box.btnLeft);
        Assert.Equal((gold -= RoadCost(8), Northern, true), (game.Gold, road.truck.Value, road.isBuy));

        game.SelectTruck(Northern);
        game.TapMinus("BUFFALO", "NEW YORK");
        DoubleTap(Box.btnLeft);
        Assert.Equal((gold += Refund, null, true), (game.Gold, road.truck.Value, road.model.isOpen.Value));

        // Cleared by hand so that the last check can tell that reinstalling doesn't set it again.
        road.isBuy = false;
        game.SelectTruck(Short);
        game.TapPlus("BUFFALO", "NEW YORK");
        DoubleTap(Box.btnLeft);
        Assert.Equal((gold - InstallCost, Short, false), (game.Gold, road.truck.Value, road.isBuy));
        AssertKeptOverRelaunch();
    }

    [Fact]
    public void A_road_under_works_has_no_button_until_its_bar_is_full()
    {
        var road = game.Road("BUFFALO", "NEW YORK");
        game.SelectTruck(Northern);
        // The works last between 2.5 and 3.1 seconds, and the two waits fall on either side of
        // their end.
        game.BuyRoad("BUFFALO", "NEW YORK").Wait(2.5);
        Assert.True(road.ui.IsWorking);
        Assert.DoesNotContain(RoadButtons, button => button.EndsWith(road.name));
        game.Wait(0.6);
        Assert.Contains($"-{road}", RoadButtons);
    }

    [Fact]
    public void Nothing_is_bought_with_a_coin_too_few()
    {
        game.SelectTruck(Northern);
        // Leaves one open road without an owner, so that the loop tries both prices: InstallCost
        // for this one and RoadCost(8) for the unbuilt road to NEW YORK.
        game.GiveBackRoad("MONTPELIER", "BUFFALO");
        foreach (var (to, price) in new[] { ("MONTPELIER", InstallCost), ("NEW YORK", RoadCost(8)) })
        {
            game.Data.gold.Value = price - 1;
            var before = Books;
            game.BuyRoad("BUFFALO", to).PressBack();
            Assert.Equal(before, Books);
            game.TapCity("BUFFALO");
        }

        // A new route can't be started without gold for both its price and a new road. One coin
        // short of the sum, the tap leaves the editor where it was.
        game.Data.gold.Value = RoutePrice(6) + RoadCost(8) - 1;
        game.TapNewRoute();
        Assert.Same(game.Game.mapEditState, game.Game.CurrentState);
    }

    [Fact]
    public void The_road_that_a_truck_needs_to_leave_its_city_stays()
    {
        // Northern stands in AUGUSTA, and this road is its one way out.
        var before = Books;
        game.SelectTruck(Northern);
        game.TapMinus("AUGUSTA", "MONTPELIER").Tap(Terms.Ok);
        Assert.Equal(before, Books);
    }

    [Fact]
    public void Giving_back_the_last_road_closes_the_route_after_a_second_question()
    {
        Load(Short);
        var before = Books;
        game.SelectTruck(Short);
        game.GiveBackRoad("BUFFALO", "PITTSBURGH").Tap(Terms.Cancel);
        Assert.Equal(before, Books);

        game.GiveBackRoad("BUFFALO", "PITTSBURGH");
        DoubleTap(Box.btnRight);
        // With five routes open, the closed one returns RoutePrice(5) on top of the refund for its
        // road. The loaded job is lost.
        Assert.Equal(Capital + RoutePrice(5) + Refund, game.Gold);
        Assert.Equal([Short, Stored], RouteRules.Garage);
        Assert.Empty(Short.cargos);
        AssertKeptOverRelaunch();
    }

    [Fact]
    public void The_pay_for_a_delivery_is_collected_before_the_route_can_change_but_never_over_another_window()
    {
        // Opens the boost window and leaves it up while the truck arrives, so the collect window
        // has to wait until the back key clears the way.
        game.Tap(game.SelectTruck(Moving).btnBooster);
        game.Skip(TimeSpan.FromMinutes(20));
        game.WaitUntil(() => !Moving.IsMoving);
        game.Frames(3);
        Assert.True(game.Sees(Terms.TripBoostTitle));

        game.PressBack();
        game.Tap(Terms.GuideCollect);
        Assert.Equal(Capital + 250, game.Gold);
        Assert.Contains("-MONTPELIER -> NEW YORK", RoadButtons);
    }
}

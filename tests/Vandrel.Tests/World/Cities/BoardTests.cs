/*
 * Covers a city's job board and the map distances behind it: what a job pays, where offers lead,
 * when empty slots refill, and how the rows are sorted for display. Most tests found a game with
 * chosen trucks, since a truck's roads decide which cities are served, and then read the city's
 * cargos and its saved model side by side. The last test checks the distances between all pairs of
 * cities against each other.
 */
using static Vandrel.UI.CellView.CargoCellData;

namespace Vandrel.Tests.World;

public class BoardTests
{
    /// <summary>
    /// Off the route a job pays double, but the doubling comes before the rounding: 30 turns into
    /// 59 and not 60, while 119 turns into 238.
    /// </summary>
    [Theory]
    [InlineData(20, 100, false, 119)]
    [InlineData(20, 100, true, 238)]
    [InlineData(10, 0, false, 30)]
    [InlineData(10, 0, true, 59)]
    public void Three_tons_with_a_spread_of_minus_five_pay(int perTon, int bonus, bool isOffRoute, long expected) =>
        Assert.Equal(expected, Cargo.GetRewardCount(perTon, weight: 3, bonus, spread: -5, isOffRoute));

    [Fact]
    public void Offers_go_along_the_route_one_road_beyond_it_or_to_any_served_city()
    {
        using var game = TestGame.Founded(save =>
        {
            save.AddTruck(101, "AUGUSTA", "MONTPELIER");
            save.AddTruck(101, "CHICAGO", "DAVENPORT");
        });
        var offers = Enumerable.Range(0, 3000).Select(_ => game.City("AUGUSTA").MakeCargo()!).ToList();
        // Dividing the hits among 3000 offers by 30 gives a percentage. At 43 % the standard
        // deviation is about 0.9 points, so the tolerance of 3 leaves room for chance.
        double Share(params string[] cities) => offers.Count(offer => cities.Contains(offer.model.to.Value)) / 30.0;

        // 30 % stay on the route, 30 % go one road further, and the three other served cities share the rest.
        Assert.Equal(30 + 40 / 3.0, Share("MONTPELIER"), 3.0);
        Assert.Equal(30, Share("BOSTON", "BUFFALO", "NEW YORK"), 3.0);
        Assert.Equal(80 / 3.0, Share("CHICAGO", "DAVENPORT"), 3.0);
        // Six destinations: Montpelier on the route, three cities one road beyond it, and the two
        // of the other truck.
        Assert.Equal(6, offers.DistinctBy(offer => offer.to.Value).Count());
        Assert.All(offers, offer => Assert.Equal(RewardData.eType.exp, offer.model.rewardModels[^1].type.Value));
        Assert.Equal(["NEW YORK"], offers
            .Where(offer => offer.model.rewardModels.Any(reward => reward.type.Value == RewardData.eType.material))
            .Select(offer => offer.model.to.Value).Distinct());
    }

    [Fact]
    public void A_full_board_of_slots_and_contracts_is_restored_and_every_slot_refills_on_time()
    {
        using var game = TestGame.Founded(save =>
        {
            var truck = save.AddTruck(101, "AUGUSTA", "MONTPELIER");
            save.cityData[0].cargos.Add(SavedGames.Job(truck, "BOSTON", "BUFFALO"));
            // The nine times run from 3 minutes ago to 13 minutes ahead in steps of 2. Two have
            // passed, which with the contract makes 3 jobs; 4 minutes later the slots due at 1 and
            // 3 minutes have refilled too, giving 5.
            save.cityData[0].refreshTime.AddRange(Enumerable.Range(0, 9).Select(i => Time.Now.AddMinutes(2 * i - 3)));
        });
        var city = game.City("AUGUSTA");
        Assert.Equal((10, 3), (city.cargos.Count, city.CurrentCargoCount.Value));

        game.Skip(TimeSpan.FromMinutes(4));
        Assert.Equal((10, 5, 5), (city.cargos.Count, city.CurrentCargoCount.Value, city.model.refreshTime.Count));

        city = game.Relaunch(TimeSpan.FromHours(1)).City("AUGUSTA");
        Assert.Equal((10, 10), (city.cargos.Count, city.CurrentCargoCount.Value));
        // The board shows ten jobs, but the saved model lists the contract alone; the offers are
        // in city.cargos.
        Assert.Equal("BUFFALO", Assert.Single(city.model.cargos).to.Value);
    }

    [Fact]
    public void Rows_list_offers_by_distance_then_the_upgrade_then_slots_and_an_upgrade_keeps_only_contracts()
    {
        using var game = TestGame.AfterTutorial();
        var city = game.City("AUGUSTA");
        Cargo To(string name) => Cargo.MakeWithData(city, game.City(name));
        var contract = To("BUFFALO");
        contract.model.isContract.Value = true;
        // The board is deliberately out of order, with the slot in front. In the rows the contract
        // is sorted by distance like any offer, and the slot gets index 3, after the three jobs.
        city.cargos.ReplaceWith([Cargo.GetEmptySlot(), To("CHICAGO"), To("BOSTON"), contract]);

        Assert.Equal(
            [(CargoCellType.CARGO, "BOSTON", 0), (CargoCellType.CARGO, "BUFFALO", 0), (CargoCellType.CARGO, "CHICAGO", 0),
                (CargoCellType.MORE_JOB, null, 0), (CargoCellType.SLOT, null, 3)],
            city.GetCargoCellList().Select(row => (row.type, row.cargo.model.to.Value, row.slotIndex)));

        // The copy is needed because Upgrade changes the list in place; comparing with it shows
        // which jobs survived.
        var before = city.cargos.ToList();
        city.Upgrade();
        Assert.Equal((15, 15), (city.MaxCargo.Value, city.CurrentCargoCount.Value));
        Assert.Equal([contract], city.cargos.Intersect(before));

        // At the last row of the expansion table there is nothing left to buy, so the upgrade row
        // must go.
        city.model.level.Value = Datas.joblistExpansion.Length - 1;
        Assert.DoesNotContain(city.GetCargoCellList(), row => row.type == CargoCellType.MORE_JOB);
    }

    [Fact]
    public void A_distance_is_the_sum_of_the_roads_on_the_shortest_way()
    {
        using var game = TestGame.AfterTutorial();
        var (map, cities) = (WorldMap.Instance, game.Game.cities);
        float Distance(string from, string to) => map.GetDistance(game.City(from), game.City(to));

        Assert.Equal(SavedGames.Length("AUGUSTA", "MONTPELIER", "BUFFALO"), Distance("AUGUSTA", "BUFFALO"), 0.01);
        foreach (var start in cities)
        {
            Assert.Equal(0, map.GetDistance(start, start));
            foreach (var end in cities.Where(end => end != start))
            {
                // A shortest way to a city is the shortest way to one of its neighbours plus the
                // last road. With zero at the start and roads of positive length, this rule holds
                // for every city only if all distances are the shortest.
                var overBestLastRoad = end.roads.Min(road => map.GetDistance(start, road.OtherEnd(end)) + road.distance);
                Assert.Equal(overBestLastRoad, map.GetDistance(start, end), 0.01);
            }
        }
    }
}

/*
 * Checks the fixed map data against rules of geometry, without starting a game. Cities and roads
 * are projected to a plane and measured against the land's outline and each other. Further tests
 * treat the roads as a graph, to make sure that the areas can be reached in their order, and guard
 * the road list that saves depend on. Neighbours and BetweenTowns serve several of these tests.
 */
using NetTopologySuite.Geometries;

namespace Vandrel.Tests;

public class MapDataTests
{
    /// <summary>
    /// A tank of 376 at 0.8 units per unit of fuel lasts for 300.8 units, so the first truck can
    /// just drive a road of this length.
    /// </summary>
    const float FirstTruckRange = 300;

    /// <summary>
    /// The distance from a point on land to the land itself is zero, so distances to the coast are
    /// measured to the boundary.
    /// </summary>
    static readonly Geometry Shore = Geography.Land.Boundary;

    [Fact]
    public void Cities_stand_inland_and_apart()
    {
        // The table's order counts too, and the area is the id without its last two digits: an id
        // of 203 would be in area 2.
        var table = Datas.cityData.Select(row => (row.name, row.id / 100));
        Assert.Equal(table, MapData.Cities.Select(city => (city.Name, city.Area)));
        Assert.True(Geography.Land.IsValid);
        Assert.All(MapData.Cities, city =>
        {
            var place = new Point(city.Position.ToPlane());
            // Both halves are needed: a point far out at sea would also be more than 22 from the
            // shore.
            Assert.True(Geography.Land.Contains(place) && Shore.Distance(place) > 22);
            Assert.True(MapData.Bounds.Contains(new(city.Position.X, city.Position.Z)));
            Assert.DoesNotContain(MapData.Cities, other => other != city && Vector3.Distance(other.Position, city.Position) < 60);
        });
    }

    [Fact]
    public void Roads_are_short_dry_and_clear_of_each_other_and_of_third_cities()
    {
        Assert.InRange(MapData.Roads.Length, 88, 100);
        // BetweenTowns cuts 22 off each end and samples 21 points: a road of 144 is measured from
        // 22 to 122, every 5 units. Without the cut, roads that meet in a city would count as too
        // close.
        var courses = MapData.Roads.ToDictionary(road => road, BetweenTowns);
        Assert.All(MapData.Roads, road =>
        {
            var course = courses[road];
            Assert.InRange(road.Spline.Length, 60, FirstTruckRange);
            // A course that starts on land and stays 6 away from the shore cannot cross it, so
            // checking the start point covers the whole course.
            Assert.True(Geography.Land.Contains(course.StartPoint) && !course.IsWithinDistance(Shore, 6));
            Assert.DoesNotContain(MapData.Roads, other => other != road && courses[other].IsWithinDistance(course, 7));
            Assert.DoesNotContain(MapData.Cities.Except([road.From, road.To]),
                city => course.IsWithinDistance(new Point(city.Position.ToPlane()), 32));
        });
    }

    [Fact]
    public void Every_area_hangs_together_and_joins_one_that_is_open_before_it()
    {
        Assert.Equal(["MIAMI"], MapData.Cities.Where(city => Neighbours(city).Count() < 2).Select(city => city.Name));
        Assert.All(MapData.Cities.GroupBy(city => city.Area), area =>
        {
            List<MapCity> reached = [area.First()];
            // The list grows while the loop walks it, so each city found is searched in turn.
            // Staying within the area means that a count of 7 proves it connected without help
            // from other areas.
            for (var i = 0; i < reached.Count; i++) reached.AddRange([.. Neighbours(reached[i]).Intersect(area).Except(reached)]);
            Assert.Equal(7, reached.Count);

            // Areas 2 and 3 need no other; each later one needs the one before it.
            var needed = area.Key <= 3 ? 1 : area.Key - 1;
            // Area 4 must touch area 3, for example, and area 5 must touch area 4. For area 1 its
            // own roads satisfy the check.
            Assert.Contains(area.SelectMany(Neighbours), city => city.Area == needed);
        });
    }

    [Fact]
    public void The_first_area_has_the_tutorials_roads_and_more_to_buy()
    {
        (int, int)[] tutorial = [(1, 2), (2, 3), (2, 6), (6, 7), (6, 4), (4, 1), (3, 5), (5, 6)];
        // The pairs number the cities from 1, hence the subtraction; a road counts in either
        // direction.
        Assert.All(tutorial, pair => Assert.Contains(MapData.Cities[pair.Item2 - 1], Neighbours(MapData.Cities[pair.Item1 - 1])));
        Assert.True(MapData.Roads.Count(road => road.From.Area == 1 && road.To.Area == 1) > tutorial.Length);
    }

    [Fact]
    public void The_order_and_lengths_of_the_roads_are_those_that_saves_rely_on()
    {
        // Weighting each length by its place makes the order count: lengths of 100 and 200 give
        // 500, but 400 when swapped. Starting at 1 keeps the first road in the sum.
        var fingerprint = MapData.Roads.Select((road, index) => (index + 1.0) * road.Spline.Length).Sum();
        Assert.Equal(770_467, fingerprint, tolerance: 1);
    }

    [Fact]
    public void Buoys_float_in_open_water_near_the_first_area()
    {
        // Assert.All passes on an empty list, so this check has to come first.
        Assert.NotEmpty(MapData.BuoyPlaces);
        Assert.All(MapData.BuoyPlaces, place =>
        {
            // A place on land has a distance of zero, so this also proves that the buoy is in the
            // water.
            Assert.True(Geography.Land.Distance(new Point(place.ToPlane())) > 15);
            Assert.Contains(MapData.Cities, city => city.Area == 1 && Vector3.Distance(city.Position, place) < 130);
        });
    }

    static IEnumerable<MapCity> Neighbours(MapCity city) =>
        MapData.Roads.Where(road => road.From == city || road.To == city).Select(road => road.From == city ? road.To : road.From);

    /// <summary>The road without its ends, where it meets the other roads of its cities.</summary>
    static LineString BetweenTowns(MapRoad road) =>
        Geography.Line([.. Enumerable.Range(0, 21)
            .Select(i => road.Spline.PointAtDistance(float.Lerp(22, road.Spline.Length - 22, i / 20f)))]);
}

/*
 * Checks where the landscape puts its geometry: clear of roads, cities and their names, with
 * clouds over the cities of the asked area only. Corners reduces meshes to their vertices at
 * height zero, and the tests compare distances from those points to places on the map. The last
 * test builds the terrain in a TestApp and expects no renderers.
 */
using Vandrel.Art;

namespace Vandrel.Tests;

public class TerrainTests
{
    [Fact]
    public void Nothing_stands_on_a_road_in_a_city_or_on_its_name()
    {
        var meshes = TerrainMeshes.Shared;
        // Sorting the corners into squares of 20 units lets each place be compared with its
        // neighbourhood instead of the whole map.
        var standing = Corners([.. meshes.Ground, .. meshes.Foliage.SelectMany(area => area)]).ToLookup(Square);
        Assert.All(MapData.Roads, road =>
            Assert.Empty(road.Spline.Points.ToArray().SelectMany(point => Near(point, RoadLooks.Width / 2))));
        Assert.All(MapData.Cities, city =>
        {
            Assert.Empty(Near(city.Position, CityModels.SmallRadius));
            Assert.Empty(Near(city.Position - Vector3.UnitZ * (CityModels.LargeRadius + 6), 4));
        });

        // Floor keeps the squares even across zero: -5 / 20 goes to -1, where a plain cast would
        // give 0 and merge it with its neighbour.
        static (int X, int Z) Square(Vector3 point) => ((int)MathF.Floor(point.X / 20), (int)MathF.Floor(point.Z / 20));

        // The index runs over the 3 by 3 squares around the place, 5 being one step along X and
        // none along Z. That covers radii up to 20; a larger one would miss corners. Squares
        // without corners yield nothing.
        IEnumerable<Vector3> Near(Vector3 place, float radius) => Enumerable.Range(0, 9)
            .SelectMany(i => standing[Square(place + new Vector3(i % 3 - 1, 0, i / 3 - 1) * 20)])
            .Where(corner => Vector3.Distance(corner, place) < radius);
    }

    [Fact]
    public void Clouds_cover_every_city_of_their_area_and_no_other()
    {
        for (var area = 2; area <= MapData.AreaCount; area++)
        {
            var clouds = Corners(CloudCover.Over(area).Drifts.Select(drift => drift.Mesh)).ToList();
            var covered = MapData.Cities.Where(city => clouds.Exists(corner => Vector3.Distance(corner, city.Position) < 18));
            // Both sides filter MapData.Cities, so they share its order, and a city too many fails
            // as surely as one too few.
            Assert.Equal(MapData.Cities.Where(city => city.Area == area), covered);
        }
    }

    [Fact]
    public void A_game_that_is_not_drawn_has_no_landscape_to_pay_for()
    {
        using var game = new TestApp();
        Terrain.Build(game.Root);
        Assert.Empty(game.Root.GetInTree<MeshRenderer>());
    }

    /// <summary>The ground under every corner of what is not merely painted on it.</summary>
    static IEnumerable<Vector3> Corners(IEnumerable<Mesh> meshes) => meshes
        .SelectMany(mesh => mesh.Parts).Where(part => !part.Material.Flat)
        .SelectMany(part => part.Vertices.ToArray(), (_, vertex) => vertex.Position with { Y = 0 });
}

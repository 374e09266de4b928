using System.Collections.Immutable;

namespace Vandrel;

/// <summary>
/// The places of the map. A save refers to cities and roads by their position in these lists and to trips by road length,
/// so neither the order nor a course may ever change.
/// </summary>
public static class MapData
{
    public const int AreaCount = 8;
    const int CitiesPerArea = 7;

    /// <summary>The ground (x, z) that the camera may centre on.</summary>
    public static Rect Bounds { get; } = Rect.Between(new(-930, -630), new(840, 350));

    /// <summary>In the order of the city table.</summary>
    public static ImmutableArray<MapCity> Cities { get; } = [.. MapFile.Rows("cities").Select(ReadCity)];

    public static ImmutableArray<MapRoad> Roads { get; } = [.. MapFile.Rows("roads").Select(ReadRoad)];

    /// <summary>Open water in sight of the first area.</summary>
    public static ImmutableArray<Vector3> BuoyPlaces { get; } =
        [.. MapFile.Rows("buoys").Select(row => MapFile.Point(row[0], row[1]))];

    public static MapCity City(string name) =>
        Cities.FirstOrDefault(city => city.Name == name) ?? throw new KeyNotFoundException($"The map has no city named {name}.");

    public static MapCity NearestCity(Vector3 place) => Cities.MinBy(city => Vector3.DistanceSquared(city.Position, place))!;

    static MapCity ReadCity(string[] row, int index) => new(row[0], MapFile.Point(row[1], row[2]), index / CitiesPerArea + 1);

    static MapRoad ReadRoad(string[] row)
    {
        var (from, to) = (City(row[0]), City(row[1]));
        return new(from, to, new Spline([from.Position, .. MapFile.Points(row[2]), to.Position]));
    }
}

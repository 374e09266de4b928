using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;

namespace Vandrel;

/// <summary>The outlines of land and water, as plane figures whose y is the map's z.</summary>
public static class Geography
{
    static readonly ILookup<string, Polygon> Outlines = MapFile.Rows("coast").ToLookup(row => row[0], row => Outline(row[1]));

    /// <summary>The continent and its islands, with the lakes cut out.</summary>
    public static Geometry Land { get; } = new MultiPolygon([.. Outlines["land"].Select(WithoutLakes)]);

    /// <summary>The country that the game is played in, roughly. Land outside it fades into the haze.</summary>
    public static Geometry Country { get; } = Outlines["country"].Single();

    static readonly IndexedPointInAreaLocator LandIndex = new(Land);

    public static bool IsLand(Vector3 place) => LandIndex.Locate(place.ToPlane()) != Location.Exterior;

    public static Coordinate ToPlane(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 ToGround(this Coordinate point) => new((float)point.X, 0, (float)point.Y);

    public static LineString Line(ReadOnlySpan<Vector3> points) => new(Array.ConvertAll(points.ToArray(), ToPlane));

    static Polygon Outline(string cell)
    {
        var points = MapFile.Points(cell);
        return new(new LinearRing([.. points.Append(points[0]).Select(ToPlane)]));
    }

    static Polygon WithoutLakes(Polygon land) =>
        new(land.Shell, [.. Outlines["lake"].Where(lake => land.Contains(lake.Shell.StartPoint)).Select(lake => lake.Shell)]);
}

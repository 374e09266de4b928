using System.Collections.Concurrent;

namespace Vandrel.Art;

/// <summary>The meshes of a road, in map space. They are painted on the ground, under cities and trucks.</summary>
public static class RoadLooks
{
    public const float Width = 9;

    static readonly ConcurrentDictionary<MapRoad, Mesh> Asphalts = [];
    static readonly ConcurrentDictionary<(MapRoad, float), Mesh> Trails = [];

    /// <summary>An open road: asphalt with white edges, a dashed centre line and its bridges.</summary>
    public static Mesh Asphalt(MapRoad road) => Asphalts.GetOrAdd(road, static road => new MeshBuilder()
        .Use(Coats.Kerb).Strip(road.Spline.Points, Width, Color.Hex(0xF7FAFD))
        .Use(Coats.Road).Strip(road.Spline.Points, Width - 1.7f, Color.Hex(0x566072))
        .Use(Coats.CentreLine).Strip(road.Spline.Points, 0.8f, Color.Hex(0xF7FAFD))
        .WithBridges(road.Spline)
        .Build());

    /// <summary>A road that is not bought yet: white dashes, to be tinted.</summary>
    public static Mesh Dashes(MapRoad road, float scale = 1) => Trails.GetOrAdd((road, scale), static key =>
        new MeshBuilder().Use(Coats.Trail).Strip(key.Item1.Spline.Points, 3 * key.Item2, Color.White).Build());
}

using NetTopologySuite.Algorithm.Locate;
using NetTopologySuite.Geometries;

namespace Vandrel.Art;

/// <summary>How the world pales away from the country, until nothing is left to see at its edge.</summary>
static class Distance
{
    /// <summary>All the ground (x, z) that is drawn.</summary>
    public static readonly Rect World = Rect.Between(new(-1700, -1300), new(1600, 1050));

    const float HazeDepth = 520;

    static readonly Color Abroad = Color.Hex(0xC4DDC0);
    static readonly Vector3[] Border = [.. Geography.Country.Coordinates.Select(point => point.ToGround())];
    static readonly IndexedPointInAreaLocator Country = new(Geography.Country);

    /// <summary>0 within the country, 1 well beyond its border.</summary>
    public static float Foreignness(Vector3 place)
    {
        if (Country.Locate(place.ToPlane()) != Location.Exterior) return 0;
        var nearest = float.MaxValue;
        for (var i = 1; i < Border.Length; i++) nearest = MathF.Min(nearest, ToSegment(place, Border[i - 1], Border[i]));
        return Noise.Ramp(0, 260, nearest);
    }

    /// <summary>0 where the game is played, 1 at the edge of the world.</summary>
    public static float Haziness(Vector3 place)
    {
        var (clear, point) = (World.Grow(-HazeDepth - 40), new Vector2(place.X, place.Z));
        return Noise.Ramp(0, HazeDepth, Vector2.Distance(point, Vector2.Clamp(point, clear.Min, clear.Max)));
    }

    public static Color Hazed(this Color color, Vector3 place) => Color.Lerp(color, Terrain.Haze, Haziness(place));

    /// <summary>The duller colour that land has abroad.</summary>
    public static Color Muted(this Color color, Vector3 place) => Color.Lerp(color, Abroad, Foreignness(place) * 0.5f);

    static float ToSegment(Vector3 place, Vector3 from, Vector3 to)
    {
        var share = Math.Clamp(Vector3.Dot(place - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1);
        return Vector3.Distance(place, Vector3.Lerp(from, to, share));
    }
}

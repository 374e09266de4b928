/*
 * Finds where a road crosses the rivers and adds a steel truss bridge to the mesh at those places.
 * Crossings intersects the road's straight pieces with Rivers.Reaches, the same meandering midline
 * the water is drawn from, and returns distances along the road. WithBridges drops those near the
 * road's ends or too close to the bridge before, then turns a bridge to the road's heading.
 */
namespace Vandrel.Art;

/// <summary>The girder bridges that carry roads over rivers.</summary>
static class Bridges
{
    const float HalfSpan = 9, HalfWidth = 7, Rise = 4.6f, Girder = 0.75f;

    /// <summary>Nearer to a road's end than this, the river runs under the city.</summary>
    const float CityReach = CityModels.SmallRadius + 4;

    static readonly Color Steel = Color.Hex(0xE8574B), Deck = Color.Hex(0xD5DBE4);

    public static MeshBuilder WithBridges(this MeshBuilder b, Spline road)
    {
        // Negative infinity lets the first crossing pass the spacing test.
        var last = float.NegativeInfinity;
        foreach (var along in Crossings(road).Where(along => along > CityReach && along < road.Length - CityReach).Order())
        {
            // Needs the crossings in rising order. Last moves only when a bridge is built: of
            // crossings at 40, 50 and 60, the one at 50 is skipped and 60 is kept, being 20 from
            // 40.
            if (along - last < 2 * HalfSpan) continue;
            var heading = road.HeadingAtDistance(last = along);
            // The bridge is modelled along Z, so a heading of +Z gives yaw 0 and +X gives 90.
            b.At(road.PointAtDistance(along), Bridge, yaw: float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)));
        }
        return b;
    }

    static void Bridge(MeshBuilder b) => b
        .Use(Coats.Deck).Plate(default, new(2 * HalfWidth + 2, 2 * HalfSpan + 2), Deck)
        .Use(Material.Default).Mirror(_ =>
        {
            Vector3 Joint(float z, float y) => new(HalfWidth, y * Rise, z * HalfSpan);
            // The truss is one unbroken line of six rods: the outline first, then the V inside it.
            // Joint takes shares of the half span and the rise.
            Vector3[] truss =
                [Joint(0.5f, 1), Joint(1, 0), Joint(-1, 0), Joint(-0.5f, 1), Joint(0.5f, 1), Joint(0, 0), Joint(-0.5f, 1)];
            for (var i = 1; i < truss.Length; i++) b.Rod(truss[i - 1], truss[i], Girder, Steel, sides: 3);
        });

    /// <summary>How far along a road it meets the middle of a river.</summary>
    static List<float> Crossings(Spline road)
    {
        List<float> crossings = [];
        var along = 0f;
        for (var i = 1; i < road.Points.Length; i++)
        {
            var (start, step) = (road.Points[i - 1], road.Points[i] - road.Points[i - 1]);
            foreach (var (from, to) in Rivers.Reaches)
            {
                var (gap, flow) = (from - start, to - from);
                // Solves start + onRoad * step = from + onRiver * flow. A road piece from (0, 0)
                // to (10, 0) and a reach from (4, -5) to (4, 5) give 40 / 100 and 50 / 100, a
                // crossing 4 along the piece. Parallel lines divide by zero, and the infinity or
                // NaN fails the range test below.
                var (onRoad, onRiver) = (Cross(gap, flow) / Cross(step, flow), Cross(gap, step) / Cross(step, flow));
                // Leaving out 1 keeps a crossing at a shared corner from counting for both pieces.
                if (onRoad is >= 0 and < 1 && onRiver is >= 0 and < 1) crossings.Add(along + onRoad * step.Length());
            }
            along += step.Length();
        }
        return crossings;
    }

    /// <summary>
    /// Works on the ground plane alone, so differences in height do not matter.
    /// </summary>
    static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;
}

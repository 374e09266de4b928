namespace Vandrel.Engine;

/// <summary>A smooth curve through points, measured by distance along it. It never changes, so it may be shared.</summary>
public sealed class Spline
{
    const float Step = 10;

    readonly Vector3[] points;
    readonly float[] distances;

    /// <summary>Two points make a straight line.</summary>
    public Spline(params ReadOnlySpan<Vector3> through)
    {
        if (through.Length < 2) throw new ArgumentException("A spline needs at least two points.", nameof(through));
        points = Sample(through);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>The curve as short straight pieces, ready for <see cref="MeshBuilder.Strip"/>.</summary>
    public ReadOnlySpan<Vector3> Points => points;

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 PointAt(float percent) => PointAtDistance(percent * Length);

    /// <summary>The unit direction towards the end at a share of the length.</summary>
    public Vector3 HeadingAt(float percent) => HeadingAtDistance(percent * Length);

    public Vector3 PointAtDistance(float distance)
    {
        if (!(distance > 0)) return points[0];
        if (distance >= Length) return points[^1];
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0) return points[next];
        next = ~next;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector3.Lerp(points[next - 1], points[next], share);
    }

    public Vector3 HeadingAtDistance(float distance)
    {
        // Looking half a piece each way turns a follower smoothly from one piece into the next.
        distance = Math.Clamp(distance, 0, Length);
        var chord = PointAtDistance(distance + Step / 2) - PointAtDistance(distance - Step / 2);
        return chord == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(chord);
    }

    static Vector3[] Sample(ReadOnlySpan<Vector3> through)
    {
        List<Vector3> samples = [through[0]];
        for (var i = 0; i < through.Length - 1; i++)
        {
            var (from, to) = (through[i], through[i + 1]);
            var chord = Vector3.Distance(from, to);
            var (leaving, arriving) = (from + Tangent(through, i) * chord / 3, to - Tangent(through, i + 1) * chord / 3);
            var steps = (int)MathF.Ceiling(chord / Step);
            for (var step = 1; step <= steps; step++) samples.Add(Bezier(from, leaving, arriving, to, (float)step / steps));
        }
        return [.. samples];
    }

    static Vector3 Tangent(ReadOnlySpan<Vector3> through, int i)
    {
        var last = through.Length - 1;
        if (i > 0 && i < last) return Unit(Unit(through[i] - through[i - 1]) + Unit(through[i + 1] - through[i]));
        var chord = Unit(i == 0 ? through[1] - through[0] : through[last] - through[last - 1]);
        if (last == 1) return chord;

        // An end mirrors its neighbour's tangent, so that a curve with one bend is an even arc.
        var neighbour = Tangent(through, i == 0 ? 1 : last - 1);
        return 2 * Vector3.Dot(neighbour, chord) * chord - neighbour;
    }

    static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var s = 1 - t;
        return s * s * s * a + 3 * s * s * t * b + 3 * s * t * t * c + t * t * t * d;
    }
}

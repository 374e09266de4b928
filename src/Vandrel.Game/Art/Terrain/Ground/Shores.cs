using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Vandrel.Art;

/// <summary>Bands of sand, surf and paler water around the land, each painted over the last.</summary>
static class Shores
{
    public static readonly Color ShallowsColor = Color.Hex(0x7AD3EC);

    /// <summary>Closed lines of short pieces, with the water to their left.</summary>
    public static readonly Vector3[][] Lines = LinesOf(Densifier.Densify(Geography.Land, 34));

    static readonly Vector3[][] CoarseLines = LinesOf(DouglasPeuckerSimplifier.Simplify(Geography.Land, 3));
    static readonly Vector3 South = -Vector3.UnitZ;

    public static void Lay(Chunks ground, Chunks sea, SitePlan plan)
    {
        foreach (var line in CoarseLines)
        {
            Band(sea, Coats.Shelf, line, 30, Color.Hex(0x52B9E4));
            Band(sea, Coats.Shallows, line, 14, ShallowsColor, South * 1.5f);
        }
        foreach (var line in Lines)
        {
            Band(sea, Coats.Surf, line, 5, Color.Hex(0xDDF7FC), South * 1.2f);

            // Seen from the south, a darker copy pushed towards the eye reads as the thickness of a slab.
            Band(ground, Coats.WetSand, line, 3.2f, Color.Hex(0xDDC48C), South * 1.5f);
            Band(ground, Coats.Beach, line, 3.2f, Color.Hex(0xF3E3B0));
            for (var i = 1; i < line.Length; i++) Turf(ground, line[i - 1], line[i]);
            plan.Claim(line, 2);
        }
    }

    /// <summary>A pale line around the chart's land, which tells it from the water when both are grey.</summary>
    public static void Outline(Chunks chart)
    {
        foreach (var line in Lines) Band(chart, Coats.Beach, line, 1.6f, Color.Hex(0xF2F2EE));
    }

    static void Band(Chunks chunks, Material coat, Vector3[] line, float width, Color color, Vector3 shift = default)
    {
        // Reaching in under the land leaves no gap when the band sways or the line was simplified.
        const float Tuck = 5;
        for (var i = 1; i < line.Length; i++)
        {
            var (from, to) = (line[i - 1] + shift, line[i] + shift);
            if (Distance.Haziness(from) == 1 && Distance.Haziness(to) == 1) continue;
            var (outward, next) = (Left(from, to), Left(line[i], line[i + 1 < line.Length ? i + 1 : 1]));
            var mesh = chunks.At(from, coat);
            var (edge, turn) = (outward * width, Vector3.Cross(outward, next).Y * width);

            // One piece runs on to the start of the next, so that the two share an edge and no crack shows between them.
            ReadOnlySpan<Vector3> piece = [to - next * Tuck, from - outward * Tuck, from + edge, to + edge];
            if (turn <= 0) Fan(mesh, color, piece);
            else if (turn < 8) Fan(mesh, color, [.. piece, to + next * width]);
            else Fan(mesh, color, [.. piece, to + Vector3.Normalize(outward + next) * width, to + next * width]);
        }
    }

    static void Turf(Chunks ground, Vector3 from, Vector3 to)
    {
        if (to.X >= from.X) return;
        var color = Region.GroundAt(from).Darker(0.2f);
        Fan(ground.At(from, Coats.Turf), color, from, from + South * 1.3f, to + South * 1.3f, to);
    }

    static void Fan(MeshBuilder mesh, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vertex> vertices = stackalloc Vertex[corners.Length];
        for (var i = 0; i < corners.Length; i++) vertices[i] = new(corners[i], Vector3.UnitY, color.Hazed(corners[i]).Packed);
        ReadOnlySpan<ushort> fan = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5];
        mesh.Triangles(vertices, fan[..((corners.Length - 2) * 3)]);
    }

    static Vector3 Left(Vector3 from, Vector3 to) => Vector3.Normalize(new(from.Z - to.Z, 0, to.X - from.X));

    /// <summary>Normalised, coasts run clockwise and lake shores the other way.</summary>
    static Vector3[][] LinesOf(Geometry land) =>
        [.. ((GeometryCollection)land.Normalized().Boundary).Geometries
            .Select(ring => Array.ConvertAll(ring.Coordinates, Geography.ToGround))];
}

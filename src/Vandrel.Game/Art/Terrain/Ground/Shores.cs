using NetTopologySuite.Densify;
using NetTopologySuite.Geometries;
using NetTopologySuite.Simplify;

namespace Vandrel.Art;

/// <summary>The bands of sand, surf and paler water around the land. Each is painted over the last, so they may overlap freely.</summary>
static class Shores
{
    public static readonly Color ShallowsColor = Color.Hex(0x7AD3EC);

    /// <summary>Closed lines of short pieces, with the water to their left.</summary>
    public static readonly Vector3[][] Lines = LinesOf(Densifier.Densify(Geography.Land, 26));

    static readonly Vector3[][] CoarseLines = LinesOf(DouglasPeuckerSimplifier.Simplify(Geography.Land, 5));
    static readonly Vector3 South = -Vector3.UnitZ;

    public static void Lay(Chunks ground, Chunks sea, Chunks chart, SitePlan plan)
    {
        foreach (var line in CoarseLines) Band(sea, Coats.Shelf, line, 30, Color.Hex(0x55BCE5));
        foreach (var line in Lines)
        {
            Band(sea, Coats.Shallows, line, 14, ShallowsColor, South * 1.5f);
            Band(sea, Coats.Surf, line, 6.4f, Color.Hex(0xE6FAFD), South * 1.2f);

            // Seen from the south, a darker copy pushed towards the eye reads as the thickness of a slab.
            Band(ground, Coats.WetSand, line, 4, Color.Hex(0xD9BF86), South * 1.8f);
            Band(ground, Coats.Beach, line, 4, Color.Hex(0xF3E3B0));
            for (var i = 1; i < line.Length; i++) Turf(ground, line[i - 1], line[i]);
            plan.Claim(line, 2);
        }
    }

    static void Band(Chunks chunks, Material coat, Vector3[] line, float width, Color color, Vector3 shift = default)
    {
        // Reaching in under the land leaves no gap when the band sways or the line was simplified.
        const float Tuck = 7;
        for (var i = 1; i < line.Length; i++)
        {
            var (from, to) = (line[i - 1] + shift, line[i] + shift);
            if (Distance.Haziness(from) == 1 && Distance.Haziness(to) == 1) continue;
            var (outward, next) = (Left(from, to), Left(line[i], line[i + 1 < line.Length ? i + 1 : 1]));
            var mesh = chunks.At(from, coat);
            Fan(mesh, color, from, from + outward * width, to + outward * width, to, to - outward * Tuck, from - outward * Tuck);
            if (Vector3.Cross(outward, next).Y <= 0) continue;
            Fan(mesh, color, to, to + outward * width, to + Vector3.Normalize(outward + next) * width, to + next * width);
        }
    }

    static void Turf(Chunks ground, Vector3 from, Vector3 to)
    {
        if (to.X >= from.X) return;
        var color = Region.GroundAt(from).Darker(0.2f);
        Fan(ground.At(from, Coats.Turf), color, from, from + South * 1.6f, to + South * 1.6f, to);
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
        [.. ((GeometryCollection)land.Normalized().Boundary).Geometries.Select(ring => Array.ConvertAll(ring.Coordinates, Geography.ToGround))];
}

namespace Vandrel.Engine;

public sealed partial class MeshBuilder
{
    static readonly Color ShadowColor = Color.Hex(0x14283C);

    /// <summary>A level rectangle of this size (x, z).</summary>
    public MeshBuilder Plate(Vector3 at, Vector2 size, Color color) => Face(color, Corners(at, size));

    public MeshBuilder Disc(Vector3 at, float radius, Color color, int sides = 24) => Face(color, Circle(at, radius, sides));

    /// <summary>A level ring, which may blend to another colour towards its rim.</summary>
    public MeshBuilder Ring(Vector3 at, float inner, float outer, Color color, int sides = 24, Color? rimColor = null) =>
        Band(Circle(at, inner, sides), color, Circle(at, outer, sides), rimColor ?? color);

    /// <summary>A level outline (x, z) of any simple shape.</summary>
    public MeshBuilder Polygon(Vector3 at, ReadOnlySpan<Vector2> outline, Color color)
    {
        var plan = Triangulation.Clockwise(outline);
        return Cap(Laid(at, plan), Triangulation.Of(plan), Vector3.UnitY, color);
    }

    /// <summary>A level ribbon through the points, <paramref name="offset"/> to their right. It can carry a pattern.</summary>
    public MeshBuilder Strip(ReadOnlySpan<Vector3> points, float width, Color color, float offset = 0)
    {
        var vertices = new Vertex[points.Length * 2];
        var distance = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 1, points.Length - 1)]);
            var right = UnitOrZero(Vector3.Cross(Vector3.UnitY, UnitOrZero(points[i] - before) + UnitOrZero(after - points[i])));
            distance += Vector3.Distance(before, points[i]);
            vertices[i * 2] = new(points[i] + right * (offset - width / 2), Vector3.UnitY, color.Packed, new(-1, distance));
            vertices[i * 2 + 1] = new(points[i] + right * (offset + width / 2), Vector3.UnitY, color.Packed, new(1, distance));
        }
        return Ribbon(vertices);
    }

    /// <summary>A soft-edged shadow on the ground under something of this size (x, z): oval, or a rounded box.</summary>
    public MeshBuilder Shadow(Vector3 at, Vector2 size, float opacity = 0.3f, bool boxy = false, int sides = 8)
    {
        var (dark, blur) = (ShadowColor.WithAlpha(opacity), MathF.Min(size.X, size.Y) * 0.2f);
        var (core, rim) = (Outline(-blur), Outline(blur));
        return Use(Material.Shadow, b => b.Face(dark, core).Band(core, dark, rim, dark.WithAlpha(0)));

        Vector3[] Outline(float grown) => Array.ConvertAll(Circle(Vector3.Zero, 1, sides), direction =>
        {
            var half = new Vector3(size.X, 0, size.Y) / 2;
            var point = boxy
                ? Vector3.CopySign(half - new Vector3(blur, 0, blur), direction) + direction * (blur + grown)
                : direction * (half + new Vector3(grown));
            return at + point with { Y = 0.05f };
        });
    }

    MeshBuilder Band(Vector3[] inner, Color innerColor, Vector3[] outer, Color outerColor)
    {
        var vertices = new Vertex[inner.Length * 2];
        for (var i = 0; i < inner.Length; i++)
        {
            vertices[i * 2] = new(outer[i], Vector3.UnitY, outerColor.Packed);
            vertices[i * 2 + 1] = new(inner[i], Vector3.UnitY, innerColor.Packed);
        }
        return Ribbon(vertices, closed: true);
    }

    /// <summary>Joins pairs of a left and a right vertex.</summary>
    MeshBuilder Ribbon(Vertex[] pairs, bool closed = false)
    {
        var indices = new List<ushort>();
        for (var left = 0; left < pairs.Length - (closed ? 0 : 2); left += 2)
        {
            var next = (left + 2) % pairs.Length;
            foreach (var index in (ReadOnlySpan<int>)[left, next, next + 1, left, next + 1, left + 1]) indices.Add((ushort)index);
        }
        return Triangles(pairs, [.. indices]);
    }
}

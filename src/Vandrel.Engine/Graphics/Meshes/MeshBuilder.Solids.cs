namespace Vandrel.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 at, Vector3 size, Color color) => Taper(at, size, new(size.X, size.Z), color);

    /// <summary>A box whose top measures <paramref name="top"/> (x, z) and is moved by <paramref name="shift"/> (x, z).</summary>
    public MeshBuilder Taper(Vector3 at, Vector3 size, Vector2 top, Color color, Vector2 shift = default) =>
        Loft(Corners(at, new(size.X, size.Z)), Corners(at + new Vector3(shift.X, size.Y, shift.Y), top), color);

    /// <summary>A gable roof whose ridge runs along its longer side.</summary>
    public MeshBuilder Roof(Vector3 at, Vector3 size, Color color) =>
        Taper(at, size, size.X > size.Z ? new(size.X, 0) : new(0, size.Z), color);

    /// <summary>A ramp, high at the back and sloping down to the front.</summary>
    public MeshBuilder Wedge(Vector3 at, Vector3 size, Color color) =>
        Taper(at, size, new(size.X, 0), color, new(0, -size.Z / 2));

    public MeshBuilder Pyramid(Vector3 at, Vector3 size, Color color) => Taper(at, size, Vector2.Zero, color);

    public MeshBuilder Cylinder(Vector3 at, float radius, float height, Color color, int sides = 8, float? topRadius = null) =>
        Loft(Circle(at, radius, sides), Circle(at + Vector3.UnitY * height, topRadius ?? radius, sides), color);

    public MeshBuilder Cone(Vector3 at, float radius, float height, Color color, int sides = 6) =>
        Cylinder(at, radius, height, color, sides, topRadius: 0);

    /// <summary>A cylinder between any two points: a wheel, a tank, a pipe or a girder.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        var aim = Rotations.Looking(to - from) * Rotations.Euler(90, 0, 0);
        return With(Matrix4x4.CreateFromQuaternion(aim) * Matrix4x4.CreateTranslation(from),
            b => b.Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, endRadius));
    }

    public MeshBuilder Ball(Vector3 center, float radius, Color color, int sides = 6) =>
        Ball(center, new Vector3(radius), color, sides);

    /// <summary>A low-poly ball around its centre, with a radius for each axis.</summary>
    public MeshBuilder Ball(Vector3 center, Vector3 radii, Color color, int sides = 6) =>
        Globe(center, radii, color, sides, -90, Math.Max(2, (sides + 2) / 2));

    /// <summary>The upper half of a ball.</summary>
    public MeshBuilder Dome(Vector3 at, float radius, float height, Color color, int sides = 8) =>
        Globe(at, new(radius, height, radius), color, sides, 0, Math.Max(2, (sides + 2) / 4));

    /// <summary>A ground plan (x, z) of any simple shape, raised to a height.</summary>
    public MeshBuilder Extrude(Vector3 at, ReadOnlySpan<Vector2> outline, float height, Color color, Color? sideColor = null)
    {
        var plan = Triangulation.Clockwise(outline);
        var (bottom, top) = (Laid(at, plan), Laid(at + Vector3.UnitY * height, plan));
        var triangles = Triangulation.Of(plan);
        Cap(top, triangles, Vector3.UnitY, color);
        triangles.Reverse();
        Cap(bottom, triangles, -Vector3.UnitY, color);
        return Walls(bottom, top, sideColor ?? color);
    }

    /// <summary>A side view (z, y) of any simple shape, given a width along x: a cab, a hull, an arch.</summary>
    public MeshBuilder Profile(Vector3 at, ReadOnlySpan<Vector2> outline, float width, Color color)
    {
        var plan = outline.ToArray();
        var upright = new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, at.X - width / 2, at.Y, at.Z, 1);
        return With(upright, b => b.Extrude(Vector3.Zero, plan, width, color));
    }

    MeshBuilder Globe(Vector3 center, Vector3 radii, Color color, int sides, float fromLatitude, int bands)
    {
        for (var band = 0; band < bands; band++) Walls(Parallel(band), Parallel(band + 1), color);
        return this;

        Vector3[] Parallel(int band)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromLatitude, 90, (float)band / bands) / 180);
            return Array.ConvertAll(Circle(Vector3.UnitY * sin, cos, sides), point => center + point * radii);
        }
    }

    MeshBuilder Loft(Vector3[] bottom, Vector3[] top, Color color)
    {
        Walls(bottom, top, color).Face(color, top);
        Array.Reverse(bottom);
        return Face(color, bottom);
    }

    MeshBuilder Walls(Vector3[] bottom, Vector3[] top, Color color)
    {
        for (var i = 0; i < bottom.Length; i++)
        {
            var next = (i + 1) % bottom.Length;
            if (top[i] == top[next]) Face(color, bottom[i], bottom[next], top[i]);
            else if (bottom[i] == bottom[next]) Face(color, bottom[i], top[next], top[i]);
            else Face(color, bottom[i], bottom[next], top[next], top[i]);
        }
        return this;
    }

    MeshBuilder Cap(Vector3[] points, List<int> triangles, Vector3 normal, Color color) =>
        Triangles([.. points.Select(p => new Vertex(p, normal, color.Packed))], [.. triangles.Select(i => (ushort)i)]);

    static Vector3[] Laid(Vector3 at, Vector2[] plan) => Array.ConvertAll(plan, point => at + new Vector3(point.X, 0, point.Y));

    static Vector3[] Corners(Vector3 at, Vector2 size)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        return Laid(at, [new(-x, -z), new(-x, z), new(x, z), new(x, -z)]);
    }

    /// <summary>Clockwise from above, with a flat side to the front.</summary>
    static Vector3[] Circle(Vector3 at, float radius, int sides)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = at + new Vector3(sin, 0, cos) * radius;
        }
        return points;
    }
}

namespace Vandrel.Art;

/// <summary>Flat shapes stuck on a wall, which cost a fraction of a box: windows, lamps, stripes and doors.</summary>
static class Decals
{
    /// <summary>How far one layer stands off what is under it, so that the two never flicker.</summary>
    public const float Lift = 0.06f;

    /// <summary>A rectangle standing on <paramref name="at"/> and facing +z.</summary>
    public static MeshBuilder OnFront(this MeshBuilder b, Vector3 at, float width, float height, Color color) =>
        b.Upright(at + Vector3.UnitZ * Lift, Vector3.UnitX * width / 2, height, color);

    public static MeshBuilder OnBack(this MeshBuilder b, Vector3 at, float width, float height, Color color) =>
        b.Upright(at - Vector3.UnitZ * Lift, -Vector3.UnitX * width / 2, height, color);

    /// <summary>A rectangle on the right flank at <paramref name="at"/>, and its twin on the left.</summary>
    public static MeshBuilder OnFlanks(this MeshBuilder b, Vector3 at, float length, float height, Color color) =>
        b.Mirror(_ => b.Upright(at + Vector3.UnitX * Lift, -Vector3.UnitZ * length / 2, height, color));

    /// <summary>A convex side view (z, y), running anticlockwise with z to the right, on both flanks.</summary>
    public static MeshBuilder OnFlanks(this MeshBuilder b, float x, Vector2[] outline, Color color) =>
        b.Mirror(_ => b.Face(color, [.. outline.Reverse().Select(point => new Vector3(x + Lift, point.Y, point.X))]));

    /// <summary>A stripe around all four walls of a box of this size.</summary>
    public static MeshBuilder Belt(this MeshBuilder b, float y, Vector3 size, Color color) => b
        .OnFront(new(0, y, size.Z / 2), size.X, size.Y, color)
        .OnBack(new(0, y, -size.Z / 2), size.X, size.Y, color)
        .OnFlanks(new(size.X / 2, y, 0), size.Z, size.Y, color);

    /// <summary>A box whose upper edges are cut off.</summary>
    public static MeshBuilder Bevelled(this MeshBuilder b, Vector3 at, Vector3 size, float bevel, Color color)
    {
        var (shoulder, top) = (size.Y - bevel, new Vector2(size.X - 2 * bevel, size.Z - 2 * bevel));
        return b.Box(at, size with { Y = shoulder }, color)
            .Taper(at with { Y = at.Y + shoulder }, size with { Y = bevel }, top, color);
    }

    /// <summary>The middle of the piece <paramref name="index"/> when a centred length is cut into equal pieces.</summary>
    public static float Spread(int index, int count, float length) => ((index + 0.5f) / count - 0.5f) * length;

    static MeshBuilder Upright(this MeshBuilder b, Vector3 at, Vector3 half, float height, Color color) =>
        b.Face(color, at - half, at + half, at + half + Vector3.UnitY * height, at - half + Vector3.UnitY * height);
}

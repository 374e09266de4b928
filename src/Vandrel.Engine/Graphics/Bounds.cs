/*
 * Keeps a box as two corners, grown point by point from Empty or built from centre and size.
 */
namespace Vandrel.Engine;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first point included becomes both corners.
    /// </summary>
    public static readonly Bounds Empty = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The upright box around this one after a transform.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        var size = Size;
        // Absolute rows let turned edges add up, never cancel: 2 by 4 (x, z) turned 90 degrees
        // about y becomes 4 by 2.
        return Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(new(matrix.M11, matrix.M12, matrix.M13)) * size.X
            + Vector3.Abs(new(matrix.M21, matrix.M22, matrix.M23)) * size.Y
            + Vector3.Abs(new(matrix.M31, matrix.M32, matrix.M33)) * size.Z);
    }
}

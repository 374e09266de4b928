namespace Vandrel.Art;

/// <summary>Smooth, repeatable unevenness over the map.</summary>
static class Noise
{
    /// <summary>From 0 to 1, in patches about <paramref name="size"/> across.</summary>
    public static float At(Vector3 place, float size)
    {
        var (x, z) = (place.X / size, place.Z / size);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(z));
        var (across, up) = (Ramp(0, 1, x - column), Ramp(0, 1, z - row));
        return float.Lerp(
            float.Lerp(Hash(column, row), Hash(column + 1, row), across),
            float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across), up);
    }

    /// <summary>Eases from 0 to 1 as the value goes from one limit to the other.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>One point somewhere near the middle of every square of a grid over <paramref name="within"/> (x, z).</summary>
    public static IEnumerable<Vector3> Lattice(Rect within, float spacing, Scatter scatter, float jitter = 0.4f)
    {
        for (var z = within.Y; z <= within.Bottom; z += spacing)
            for (var x = within.X; x <= within.Right; x += spacing)
                yield return new Vector3(x, 0, z) + scatter.Offset(spacing * jitter);
    }

    /// <summary>A level step of up to <paramref name="reach"/> along each axis.</summary>
    public static Vector3 Offset(this Scatter scatter, float reach) =>
        new(scatter.Range(-reach, reach), 0, scatter.Range(-reach, reach));

    static float Hash(int column, int row)
    {
        var bits = (uint)(column * 374761393 + row * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}

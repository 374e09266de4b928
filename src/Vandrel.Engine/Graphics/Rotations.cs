namespace Vandrel.Engine;

/// <summary>Rotations in degrees, in a world where x is east, y up and z north.</summary>
public static class Rotations
{
    /// <summary>A positive pitch looks down, and a positive yaw turns north to east.</summary>
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    /// <summary>Turns +z to point along <paramref name="direction"/>, without rolling.</summary>
    public static Quaternion Looking(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}

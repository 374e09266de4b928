namespace Vandrel.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Color">A <see cref="Engine.Color.Packed"/> with straight alpha.</param>
/// <param name="Uv">On a strip: -1 to 1 across it, and the distance along it.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv = default);

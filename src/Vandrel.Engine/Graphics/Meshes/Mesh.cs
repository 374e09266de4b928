using System.Collections.Immutable;

namespace Vandrel.Engine;

/// <summary>Coloured triangles, made by a <see cref="MeshBuilder"/>. It never changes, so threads may share it.</summary>
public sealed class Mesh
{
    internal Mesh(ImmutableArray<MeshPart> parts)
    {
        Parts = parts;
        var bounds = Bounds.Empty;
        foreach (var part in parts)
        {
            bounds = bounds.Including(part.Bounds.Min).Including(part.Bounds.Max);
            TriangleCount += part.Indices.Length / 3;
        }
        Bounds = bounds;
    }

    public ImmutableArray<MeshPart> Parts { get; }
    public Bounds Bounds { get; }
    public int TriangleCount { get; }
}

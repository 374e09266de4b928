namespace Vandrel.Engine;

/// <summary>The triangles of a mesh that share a material, each clockwise when seen from outside.</summary>
public sealed class MeshPart(Material material, Vertex[] vertices, ushort[] indices)
{
    public Material Material { get; } = material;
    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<ushort> Indices => indices;
}

namespace Vandrel.Engine;

/// <summary>Shows a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh? mesh = null) : Drawable
{
    (string Name, Material With)[] replacements = [];

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>When set, stands in for all the mesh's own materials.</summary>
    public Material? Material { get; set; }

    /// <summary>From now on draws with <paramref name="material"/> where the mesh's own has a name containing this one.</summary>
    public void Replace(string name, Material material) =>
        replacements = [.. replacements.Where(old => old.Name != name), (name, material)];

    /// <summary>The material that a part of the mesh is drawn with.</summary>
    public Material MaterialOf(MeshPart part)
    {
        foreach (var (name, with) in replacements)
            if (part.Material.Name.Contains(name, StringComparison.Ordinal)) return with;
        return Material ?? part.Material;
    }

    internal override void AddTo(DrawList list)
    {
        if (Mesh is null || !list.Sees(Mesh.Bounds, Node)) return;
        foreach (var part in Mesh.Parts) list.Add(this, part, MaterialOf(part), Node.WorldMatrix, Tint);
    }
}

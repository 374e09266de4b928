namespace Vandrel.Art;

/// <summary>A small thing that is copied all over the map.</summary>
/// <param name="Radius">The ground it takes up and shades.</param>
sealed record Prop(float Radius, Mesh Mesh)
{
    public Prop(float radius, Func<MeshBuilder, MeshBuilder> shape)
        : this(radius, shape(new() { Undersides = false }).Build()) { }
}

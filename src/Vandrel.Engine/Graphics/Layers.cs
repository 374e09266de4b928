namespace Vandrel.Engine;

/// <summary>The values of <see cref="Node.Layer"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>"3D on Gray": keeps its colours while a camera fades the rest to grey.</summary>
    public const int OnGray = 1;

    /// <summary>"booster": the stage of a cut-scene, seen only by a camera of its own.</summary>
    public const int Booster = 2;

    public static int Named(string name) => name switch
    {
        "Default" => Default,
        "3D on Gray" => OnGray,
        "booster" => Booster,
        _ => throw new ArgumentException($"There is no layer named \"{name}\".", nameof(name)),
    };

    /// <summary>The bit of a layer in <see cref="Camera.LayerMask"/>.</summary>
    public static int Mask(int layer) => 1 << layer;

    /// <summary>Puts the node and everything under it on a layer.</summary>
    public static void SetLayer(this Node node, int layer)
    {
        node.Layer = layer;
        for (var i = 0; i < node.Children.Count; i++) node.Children[i].SetLayer(layer);
    }
}

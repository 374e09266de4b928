namespace Vandrel.Engine;

/// <summary>Makes its node answer to picking, while it is shown.</summary>
public class Collider : Component
{
    /// <summary>The box that can be hit, in the node's own space.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>The nearest collider along a ray, among the layers of a mask.</summary>
    public static Collider? Raycast(Ray ray, int layerMask = -1)
    {
        var (nearest, least) = (default(Collider), float.MaxValue);
        foreach (var collider in App.Current.State<List<Collider>>())
        {
            var node = collider.Node;
            if ((layerMask & Layers.Mask(node.Layer)) == 0 || !Matrix4x4.Invert(node.WorldMatrix, out var toLocal)) continue;
            if (collider.Hit(ray.Transform(toLocal)) is { } distance && distance < least) (nearest, least) = (collider, distance);
        }
        return nearest;
    }

    /// <summary>The distance at which a ray in the node's own space hits, or null.</summary>
    protected virtual float? Hit(Ray ray) => ray.Hit(Bounds);

    protected override void OnEnable() => App.Current.State<List<Collider>>().Add(this);

    protected override void OnDisable() => App.Current.State<List<Collider>>().Remove(this);
}

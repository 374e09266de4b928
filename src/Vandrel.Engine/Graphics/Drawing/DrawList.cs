using System.Runtime.InteropServices;

namespace Vandrel.Engine;

/// <summary>What one view shows, in the order to draw it. Filling it afresh allocates nothing once it has grown.</summary>
public sealed class DrawList
{
    /// <summary>The area in pixels below which a triangle of a solid is not worth its cost.</summary>
    const float SmallestTriangle = 2.5f;

    readonly Light defaultLight = new();
    readonly List<DrawItem> items = [];
    readonly List<(int Pass, int Order, float Nearness, int Index)> keys = [];
    readonly List<DrawItem> sorted = [];
    Frustum inView, covered;
    Matrix4x4? toModel;
    Vector3 eye;
    int layerMask;
    float gray, opacity;

    /// <summary>At a depth of 1 in clip space.</summary>
    float pixelsPerUnit;

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The unit direction towards the light.</summary>
    public Vector3 Sun { get; private set; }

    /// <summary>How much each colour channel darkens as a face turns from the light.</summary>
    public Vector3 Shading { get; private set; }

    /// <summary>The share of its brightness that a colour keeps when it has faded to grey.</summary>
    public float GrayLevel => toModel is null ? Camera.GrayLevel : 1;

    /// <summary>The flat items, then the solid ones, then those that blend.</summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(sorted);

    /// <summary>Where the last of those three groups begins.</summary>
    public int FirstBlended { get; private set; }

    /// <summary>Fills the list with what the camera sees of the loaded scenes.</summary>
    /// <param name="cover">A part of the window, in pixels, that the interface will paint over.</param>
    public void Collect(Camera camera, Rect cover = default)
    {
        Begin(camera.Node.Get<Light>() ?? defaultLight, camera.LayerMask, camera.Gray, 1);
        ViewProjection = camera.ViewProjection;
        inView = new Frustum(ViewProjection, Rect.Around(Vector2.Zero, new(2)));
        covered = new Frustum(ViewProjection, ToClipSpace(cover));
        (toModel, eye) = (null, camera.Node.WorldPosition);
        pixelsPerUnit = camera.PixelsPerUnit(Vector3.Transform(Vector3.UnitZ, camera.Node.WorldMatrix));
        var scenes = App.Current.Scenes.Loaded;
        for (var i = 0; i < scenes.Count; i++)
            if (scenes[i].Active) Visit(scenes[i]);
        Sort();
    }

    /// <summary>Fills the list with a model on its own, wherever its root stands and whether or not that is shown.</summary>
    public void Collect(ModelShot shot)
    {
        Begin(defaultLight, layerMask: -1, shot.Gray, shot.Opacity);
        if (shot.Model is { IsDestroyed: false } model && Matrix4x4.Invert(model.WorldMatrix, out var fromWorld))
        {
            (toModel, eye) = (fromWorld, Vector3.Zero);
            Visit(model);
            ViewProjection = shot.Frame(CollectionsMarshal.AsSpan(items));
            Sun = Vector3.Transform(Sun, Rotations.Euler(0, -shot.Yaw, 0));
        }
        Sort();
    }

    internal bool Sees(Bounds local, Node node) => toModel is not null || Sees(local.Transform(node.WorldMatrix));

    internal void Add(
        Drawable owner, MeshPart part, Material material, in Matrix4x4 world, Color tint,
        (float, float)? stretch = null, bool reversed = false)
    {
        tint *= material.Color;
        var indexCount = toModel is null ? VisibleIndices(part, world) : part.Indices.Length;
        if (tint.A * opacity <= 0 || indexCount == 0) return;
        var item = new DrawItem(
            part, material, toModel is { } rebase ? world * rebase : world, tint.WithAlpha(tint.A * opacity),
            owner.Node.Layer == Layers.OnGray && toModel is null ? 0 : gray, stretch, reversed)
        {
            IndexCount = indexCount,
            IsBody = owner is not ParticleSystem && !ReferenceEquals(material, Material.Shadow),
        };
        keys.Add(item switch
        {
            { Material.Flat: true } => (0, material.Order, 0, items.Count),
            { Blends: false } => (1, 0, 0, items.Count),
            _ => (2, material.Order, -Vector3.DistanceSquared(item.World.Translation, eye), items.Count),
        });
        items.Add(item);
        if (material.Flat || !item.Blends) FirstBlended++;
    }

    static Rect ToClipSpace(Rect pixels)
    {
        var half = App.Current.Display.Size / 2;
        return new Rect(new Vector2(pixels.X - half.X, half.Y - pixels.Bottom) / half, pixels.Size / half);
    }

    bool Sees(Bounds bounds) => inView.Touches(bounds) && !covered.Encloses(bounds);

    int VisibleIndices(MeshPart part, in Matrix4x4 world)
    {
        var bounds = part.Bounds.Transform(world);
        return Sees(bounds) ? part.IndicesDownTo(SmallestVisibleArea(bounds, world)) : 0;
    }

    /// <summary>In a part's own units, where its nearest corner may be.</summary>
    float SmallestVisibleArea(Bounds bounds, in Matrix4x4 world)
    {
        var depth = new Vector3(ViewProjection.M14, ViewProjection.M24, ViewProjection.M34);
        var nearest = Vector3.Dot(bounds.Center, depth) + ViewProjection.M44 - Vector3.Dot(bounds.Size / 2, Vector3.Abs(depth));
        var stretch = MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared()));
        var unitsPerPixel = MathF.Max(nearest, 0) / pixelsPerUnit;
        return SmallestTriangle * unitsPerPixel * unitsPerPixel / stretch;
    }

    void Begin(Light light, int layerMask, float gray, float opacity)
    {
        (Sun, Shading) = (Vector3.Normalize(light.Direction), light.Shading);
        (this.layerMask, this.gray, this.opacity) = (layerMask, gray, opacity);
        FirstBlended = 0;
        items.Clear();
        keys.Clear();
    }

    void Visit(Node node)
    {
        if ((layerMask & Layers.Mask(node.Layer)) != 0)
            foreach (var component in node.Components)
                if (component is Drawable { Enabled: true } drawable) drawable.AddTo(this);
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { Active: true } child) Visit(child);
    }

    void Sort()
    {
        keys.Sort();
        sorted.Clear();
        foreach (var key in keys) sorted.Add(items[key.Index]);
    }
}

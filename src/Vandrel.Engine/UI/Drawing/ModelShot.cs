namespace Vandrel.Engine;

/// <summary>A 3D model drawn between two batches of the interface, framed to fit <see cref="Viewport"/>.</summary>
public sealed class ModelShot
{
    /// <summary>The share of the viewport that a fitted model spans.</summary>
    const float Fill = 0.94f;

    (Node? Model, int Shape, Matrix4x4 View) measured;
    Bounds outline;

    /// <summary>The model's root, which need not be in a scene. Its own position, rotation and scale do not count.</summary>
    public Node? Model { get; set; }

    /// <summary>In window pixels.</summary>
    public Rect Viewport { get; set; }
    public float Opacity { get; set; } = 1;
    public float Gray { get; set; }

    /// <summary>Degrees that the model is turned about its upright axis.</summary>
    public float Yaw { get; set; } = 125;

    /// <summary>Degrees that the view looks down on it.</summary>
    public float Pitch { get; set; } = 18;

    /// <summary>1 fits the model to the viewport.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Leaves room for every <see cref="Yaw"/>, so that a turning model keeps its size.</summary>
    public bool Turntable { get; set; }

    /// <summary>Where it may paint: the shadow and smoke of a fitted model may spill over a little.</summary>
    public Rect Reach => Zoom > 1 || Viewport.IsEmpty ? Viewport : Viewport.Grow(Viewport.Width / 6);

    /// <summary>The matrix from the model's space to the viewport's clip space.</summary>
    internal Matrix4x4 Frame(ReadOnlySpan<DrawItem> items)
    {
        var view = ViewAt(Yaw);
        var shape = 0;
        foreach (ref readonly var item in items)
            if (item.IsBody) shape = HashCode.Combine(shape, item.Part);

        // A model is measured once, so that its moving parts do not shake the picture.
        var key = (Model, shape, Turntable ? ViewAt(0) : view);
        if (key != measured) (measured, outline) = (key, Measure(items));
        if (outline.IsEmpty) return view;

        var size = Vector3.Max(outline.Size, new(0.001f));
        var pixelsPerUnit = MathF.Min(Viewport.Width / size.X, Viewport.Height / size.Y) * Fill * Zoom;
        var scale = new Vector3(2 * pixelsPerUnit / Viewport.Width, 2 * pixelsPerUnit / Viewport.Height, 0.25f / size.Length());
        return view * Matrix4x4.CreateTranslation(-outline.Center) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(0, 0, 0.5f);
    }

    Matrix4x4 ViewAt(float yaw) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Pitch));

    Bounds Measure(ReadOnlySpan<DrawItem> items)
    {
        var bounds = Bounds.Empty;
        for (var turn = 0; turn < (Turntable ? 360 : 1); turn += 15)
        {
            var view = ViewAt(Turntable ? turn : Yaw);
            foreach (ref readonly var item in items)
            {
                if (!item.IsBody) continue;
                var toView = item.World * view;
                foreach (var vertex in item.Part.Vertices) bounds = bounds.Including(Vector3.Transform(vertex.Position, toView));
            }
        }
        return bounds;
    }
}

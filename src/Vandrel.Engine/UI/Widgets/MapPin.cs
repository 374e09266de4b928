namespace Vandrel.Engine;

/// <summary>
/// A point of a canvas that follows a place on the map. Its children float around that point by their anchors:
/// <see cref="Anchor.Bottom"/> stands on it, <see cref="Anchor.Top"/> hangs from it. They keep their size at every zoom.
/// </summary>
public class MapPin : Widget
{
    /// <summary>A pin this many units outside the window can have nothing inside it.</summary>
    const float Reach = 320;

    (long Frame, Vector2 Point, bool IsFar) seen = (-1, default, true);

    public MapPin() => (Floating, Anchor, Width, Height) = (true, Anchor.TopLeft, 0, 0);

    public Vector3 Target { get; set { field = value; seen.Frame = -1; } }

    /// <summary>Interface units to one world unit at the target, for what must keep clear of a thing on the map.</summary>
    public float UnitsPerWorldUnit => (Camera.Main?.PixelsPerUnit(Target) ?? 1) / App.Current.Display.Scale;

    /// <summary>Whether it is near enough to the window to be worth updating.</summary>
    public bool IsInSight => !Project().IsFar;

    protected internal override bool SharesPointerWithMap => true;
    protected override Vector2 Shift => Project().Point;
    protected override bool IsCulled => !IsInSight;

    protected override void ArrangeContent(Rect area)
    {
        foreach (var child in InFlow) child.Floating = true;
    }

    /// <summary>Worked out once after each frame; while a frame runs, the camera may still move.</summary>
    (long Frame, Vector2 Point, bool IsFar) Project()
    {
        var app = App.Current;
        if (seen.Frame == app.FrameCount && !app.IsInFrame) return seen;
        if (Camera.Main is not { } camera) return seen = (-1, default, true);
        var (view, window) = (camera.WorldToViewport(Target), app.Display.Size / app.Display.Scale);
        var point = view.AsVector2() * window;
        var isFar = view.Z <= 0 || !new Rect(Vector2.Zero, window).Grow(Reach).Contains(point);
        return seen = (app.IsInFrame ? -1 : app.FrameCount, point, isFar);
    }
}

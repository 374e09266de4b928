namespace Vandrel.Engine;

/// <summary>
/// Flies its camera over the ground, facing north: a drag pans and coasts on, the wheel zooms at the pointer, a tap picks.
/// Attach it to the camera's node. Disabled, it stands still and ignores the pointer.
/// </summary>
public sealed class TouchCamera(Camera camera) : Component
{
    const float ZoomPerNotch = 1.16f;

    // The rates, per second, at which differences die away.
    const float ZoomRate = 14, CoastRate = 5, SpeedRate = 25;

    readonly Signal<Node?> picked = new();
    Vector3 focus, velocity, dragged;
    float zoom = 180, wantedZoom = 180;
    Vector2 zoomAnchor;
    bool dragging;
    (Vector3 From, Vector3 To, float Progress)? glide;

    public Camera Camera => camera;

    /// <summary>For each tap on the world, the node of the collider that it hit, or null.</summary>
    public Observable<Node?> Picked => picked;

    /// <summary>The point of the ground in the middle of the view.</summary>
    public Vector3 Focus => focus;

    /// <summary>Half the height of the view at the focus, in world units: smaller is closer. Setting it jumps.</summary>
    public float Zoom
    {
        get => zoom;
        set
        {
            zoom = wantedZoom = Math.Clamp(value, MinZoom, MaxZoom);
            Place();
        }
    }

    public float MinZoom { get; init; } = 90;
    public float MaxZoom { get; set; } = 330;

    /// <summary>0 at the closest zoom, 1 at the widest.</summary>
    public float ZoomShare => MathF.Min(1, (zoom - MinZoom) / (MaxZoom - MinZoom));

    /// <summary>Degrees that it looks down at the closest zoom.</summary>
    public float NearTilt { get; init; } = 46;

    public float FarTilt { get; init; } = 64;

    /// <summary>Looks straight down, orthographically, at the same focus and scale.</summary>
    public bool TopDown { get; set { field = value; Place(); } }

    /// <summary>The ground (x, z) over which the player can move the focus. A glide may leave it.</summary>
    public Rect Limits { get; set; } = Rect.Around(Vector2.Zero, new(20000));

    /// <summary>Whether dragging and the wheel move it. Taps and glides work either way.</summary>
    public bool CanMove { get; set; } = true;

    public float GlideSeconds { get; set; } = 0.5f;
    public bool IsGliding => glide is not null;

    public void GlideTo(Vector3 target)
    {
        (glide, velocity) = ((focus, target with { Y = 0 }, 0), Vector3.Zero);
        if (GlideSeconds <= 0) JumpTo(target);
    }

    public void JumpTo(Vector3 target)
    {
        (focus, glide, velocity) = (target with { Y = 0 }, null, Vector3.Zero);
        Place();
    }

    /// <summary>Eases to a zoom, about the middle of the view.</summary>
    public void ZoomTo(float target) => ZoomAt(App.Current.Display.Size / 2, target);

    protected override void Awake()
    {
        App.Current.Input.World.Bind(this, OnPointer);
        Zoom = zoom;
    }

    protected override void OnDisable() => (dragging, velocity) = (false, Vector3.Zero);

    protected internal override void Update()
    {
        if (Time.Delta <= 0) return;
        if (zoom != wantedZoom) AdvanceZoom();
        if (glide is var (from, to, progress)) AdvanceGlide(from, to, progress + Time.Delta / GlideSeconds);
        else if (dragging) velocity = Vector3.Lerp(dragged / Time.Delta, velocity, Fading(SpeedRate));
        else if (velocity != Vector3.Zero) Coast();
        dragged = Vector3.Zero;
    }

    void OnPointer(PointerEvent pointer)
    {
        if (!IsRunning) return;
        switch (pointer.Phase)
        {
            case PointerPhase.Down: velocity = Vector3.Zero; break;
            case PointerPhase.Tap: picked.Send(camera.Pick(pointer.Position)); break;
            case PointerPhase.DragStart when CanMove: (dragging, glide) = (true, null); break;
            case PointerPhase.Drag when CanMove && dragging && glide is null: Drag(pointer); break;
            case PointerPhase.DragEnd: dragging = false; break;
            // The hand was not seen letting go, so nothing was flung.
            case PointerPhase.Cancel: (dragging, velocity) = (false, Vector3.Zero); break;
            case PointerPhase.Wheel when CanMove:
                ZoomAt(pointer.Position, wantedZoom / MathF.Pow(ZoomPerNotch, pointer.Wheel));
                break;
        }
    }

    void Drag(PointerEvent pointer)
    {
        var step = GroundAt(pointer.Position - pointer.Delta) - GroundAt(pointer.Position);
        dragged += step;
        Pan(step);
    }

    void ZoomAt(Vector2 anchor, float target) => (zoomAnchor, wantedZoom) = (anchor, Math.Clamp(target, MinZoom, MaxZoom));

    void AdvanceZoom()
    {
        var held = GroundAt(zoomAnchor);
        zoom = MathF.Abs(zoom - wantedZoom) < 0.05f ? wantedZoom : float.Lerp(wantedZoom, zoom, Fading(ZoomRate));
        Place();
        Pan(held - GroundAt(zoomAnchor));
    }

    void AdvanceGlide(Vector3 from, Vector3 to, float progress)
    {
        focus = Vector3.Lerp(from, to, Ease.OutCubic.At(progress));
        glide = progress < 1 ? (from, to, progress) : null;
        Place();
    }

    void Coast()
    {
        // However hard it is flung, it comes to rest within a screen or so.
        var speed = velocity.Length();
        velocity *= MathF.Min(1, zoom * 12 / speed);
        Pan(velocity * (1 - Fading(CoastRate)) / CoastRate);
        velocity = speed < zoom / 50 ? Vector3.Zero : velocity * Fading(CoastRate);
    }

    /// <summary>A focus that a glide left outside the limits may come back in, but go no further out.</summary>
    void Pan(Vector3 step)
    {
        var (min, max) = (new Vector3(Limits.X, 0, Limits.Y), new Vector3(Limits.Right, 0, Limits.Bottom));
        focus = Vector3.Clamp(focus + step, Vector3.Min(min, focus), Vector3.Max(max, focus));
        Place();
    }

    void Place()
    {
        var distance = zoom / camera.Slope;
        var rotation = Rotations.Euler(TopDown ? 90 : float.Lerp(NearTilt, FarTilt, ZoomShare), 0, 0);
        (camera.Node.Rotation, camera.Node.Position) = (rotation, focus - Vector3.Transform(Vector3.UnitZ, rotation) * distance);
        (camera.Orthographic, camera.OrthographicSize, camera.Near, camera.Far) = (TopDown, zoom, distance / 8, distance * 3);
    }

    /// <summary>A pointer that is dragged out of the window is held near its edge, well below the horizon.</summary>
    Vector3 GroundAt(Vector2 screenPoint)
    {
        var size = App.Current.Display.Size;
        return camera.ScreenRay(Vector2.Clamp(screenPoint, -size / 4, size * 1.25f)).GroundPoint ?? focus;
    }

    static float Fading(float rate) => MathF.Exp(-rate * Time.Delta);
}

namespace Vandrel.Engine;

/// <summary>Fills the window with the view along its node's +z. Screen points are pixels from the top left.</summary>
public sealed class Camera : Component
{
    /// <summary>The share of its brightness that the world keeps when it has faded to grey.</summary>
    public const float GrayLevel = 0.66f;

    /// <summary>The running cameras, in the order in which they are drawn.</summary>
    public static IReadOnlyList<Camera> All => App.Current.State<List<Camera>>();

    /// <summary>The first running camera that sees the default layer.</summary>
    public static Camera? Main =>
        App.Current.State<List<Camera>>().Find(static camera => (camera.LayerMask & Layers.Mask(Layers.Default)) != 0);

    /// <summary>A camera of greater depth is drawn over the others.</summary>
    public int Depth { get; init; }

    public int LayerMask { get; set; } = Layers.Mask(Layers.Default) | Layers.Mask(Layers.OnGray);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>From 0 to 1: how far all but the layer <see cref="Layers.OnGray"/> has faded to a dim grey.</summary>
    public float Gray { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 100;

    /// <summary>Degrees from the top of the perspective view to its bottom.</summary>
    public float FieldOfView { get; set; } = 30;

    public float Near { get; set; } = 2;
    public float Far { get; set; } = 4000;

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => View * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    /// <summary>Half the height of the perspective view at a distance of 1.</summary>
    internal float Slope => float.TanPi(FieldOfView / 360);

    static Vector2 ScreenSize => Vector2.Max(App.Current.Display.Size, Vector2.One);
    static float Aspect => ScreenSize.X / ScreenSize.Y;

    Matrix4x4 View => Matrix4x4.Invert(Node.WorldMatrix, out var view) ? view : Matrix4x4.Identity;

    /// <summary>Stands at <paramref name="eye"/>, in its parent's space, and looks at <paramref name="target"/>.</summary>
    public Camera Look(Vector3 eye, Vector3 target)
    {
        (Node.Position, Node.Rotation) = (eye, Rotations.Looking(target - eye));
        return this;
    }

    /// <summary>X and y run from 0 to 1 from the top left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var height = 2 * HalfHeightAt(seen.Z);
        return new(0.5f + seen.X / (height * Aspect), 0.5f - seen.Y / height, seen.Z);
    }

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point).AsVector2() * ScreenSize;

    public bool Sees(Vector3 point) => WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>How many pixels one world unit at this point measures.</summary>
    public float PixelsPerUnit(Vector3 point) => ScreenSize.Y / (2 * HalfHeightAt(Vector3.Transform(point, View).Z));

    public Ray ScreenRay(Vector2 screenPoint)
    {
        var across = new Vector3((screenPoint / ScreenSize * 2 - Vector2.One) * new Vector2(Aspect, -1), 0);
        var ray = Orthographic
            ? new Ray(across * OrthographicSize, Vector3.UnitZ)
            : new Ray(Vector3.Zero, Vector3.Normalize(across * Slope + Vector3.UnitZ));
        return ray.Transform(Node.WorldMatrix);
    }

    /// <summary>The node of the nearest collider under a screen point.</summary>
    public Node? Pick(Vector2 screenPoint) => Collider.Raycast(ScreenRay(screenPoint), LayerMask)?.Node;

    protected override void OnEnable()
    {
        var running = App.Current.State<List<Camera>>();
        running.Insert(running.FindLastIndex(camera => camera.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => App.Current.State<List<Camera>>().Remove(this);

    float HalfHeightAt(float distance) => Orthographic ? OrthographicSize : MathF.Max(distance, 0.001f) * Slope;
}

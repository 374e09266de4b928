namespace Vandrel.Engine;

/// <summary>A 3D model drawn between two batches of the interface, framed to fit <see cref="Viewport"/>.</summary>
public sealed class ModelShot
{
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
}

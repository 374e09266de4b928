namespace Vandrel.Engine;

/// <summary>The window as the game sees it. The host sets its size and carries out its requests.</summary>
public sealed class Display
{
    /// <summary>The size that the interface is laid out for.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = ReferenceSize;

    public float Dpi { get; set; } = 96;
    public int TargetFrameRate { get; set; } = 50;

    /// <summary>Set by the game to be sent to the background; the host minimises the window and clears it.</summary>
    public bool MinimizeRequested { get; set; }

    /// <summary>Set by the game to come to the front; the host brings the window up and clears it.</summary>
    public bool RaiseRequested { get; set; }

    /// <summary>Set by the game to end the run, as a close of the window does; the host leaves and clears it.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Pixels to one interface unit. A window of another shape than the reference gains room on one axis.</summary>
    public float Scale => MathF.Max(0.05f, MathF.Min(Size.X / ReferenceSize.X, Size.Y / ReferenceSize.Y));
}

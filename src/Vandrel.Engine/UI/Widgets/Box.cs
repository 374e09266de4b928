namespace Vandrel.Engine;

/// <summary>A rounded slab of colour: a panel, a card, the face of a button. The pointer stops at it.</summary>
public class Box : Widget
{
    /// <summary>A radius that makes the short sides half circles.</summary>
    public const float Round = 9999;

    static readonly Color shade = Color.Hex(0x0B1626, 0.26f);

    public Box(Color color, float radius = 0) => (Color, Radius, BlocksPointer) = (color, radius, true);

    public Color Color { get; set; }

    /// <summary>Makes the fill a gradient from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; set; }

    public float Radius { get; set; }
    public Corners Corners { get; set; } = Corners.All;
    public Color BorderColor { get; set; }
    public float BorderWidth { get; set; } = 3;

    /// <summary>The height of the darker edge along the bottom that makes it look thick.</summary>
    public float Lip { get; set; }

    /// <summary>How far its soft shadow spreads.</summary>
    public float Shadow { get; set; }

    /// <summary>Whether a light streak lies across its upper half.</summary>
    public bool Gleams { get; set; }

    protected override void Paint(Painter painter)
    {
        var face = Area with { Height = Size.Y - Lip };
        if (Shadow > 0) painter.Glow(Area.Move(0, Shadow / 2), shade, Shadow, Radius, hollow: true);
        if (Lip > 0) PaintLip(painter);
        painter.Fill(face, Color, Radius, Corners, BottomColor);
        if (Gleams) painter.Fill(new Rect(5, 4, face.Width - 10, face.Height * 0.42f), Color.White.WithAlpha(0.2f), Radius - 4);
        painter.Outline(face, BorderColor, BorderWidth, Radius);
    }

    /// <summary>Only the strip that shows is drawn, which spares a large panel from being filled twice.</summary>
    void PaintLip(Painter painter)
    {
        var color = BottomColor ?? Color;
        var height = MathF.Min(Size.Y, 2 * Radius + Lip);
        var edge = color.Luma > 0.85f ? color * Color.Hex(0xCDD6E2) : color.Darker(0.22f);
        painter.Fill(Area with { Y = Size.Y - height, Height = height }, edge, Radius, Corners);
    }
}

namespace Vandrel.Engine;

/// <summary>A bar filled by a value from 0 to a maximum. If it blocks the pointer, the player can drag the value.</summary>
public class Slider(Color fill, Color track) : Widget
{
    float value;

    public Color FillColor { get; set; } = fill;
    public Color TrackColor { get; set; } = track;
    public float MaxValue { get; set; } = 1;

    /// <summary>Reads back within the bar's range.</summary>
    public float Value { get => Math.Clamp(value, 0, MathF.Max(0, MaxValue)); set => this.value = value; }

    /// <summary>From 0 to 1.</summary>
    public float Fraction => MaxValue > 0 ? Value / MaxValue : 0;

    public Tween ValueTo(float to, float seconds) => this.Animate("value", () => Value, it => Value = it, to, seconds);

    protected internal override bool OnGesture(PointerEvent gesture)
    {
        if (!BlocksPointer || gesture.Phase == PointerPhase.Wheel) return false;
        Value = FromScreen(gesture.Position).X / Size.X * MaxValue;
        return true;
    }

    protected override void Paint(Painter painter)
    {
        painter.Fill(Area, TrackColor, Box.Round);
        if (Fraction <= 0) return;
        var inside = Padding.Shrink(Area);
        var filled = inside with { Width = MathF.Max(inside.Height, inside.Width * Fraction) };
        painter.Fill(filled, FillColor.Lighter(0.14f), Box.Round, bottom: FillColor);
    }
}

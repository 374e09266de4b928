namespace Vandrel.UI;

/// <summary>A picture in a bubble that points down at a place on the map. It starts hidden and pops up when shown.</summary>
public class MapBubble : Button
{
    readonly Box face = new(Color.White) { Lip = 3, Shadow = 3, Gleams = true, BorderColor = Color.White, BorderWidth = 2 };
    readonly Box tail = new(Color.White, 2) { Angle = 45 };

    public MapBubble(string? sprite, Color tone)
    {
        this.Hidden().With(tail.Floats(Anchor.Bottom, y: 4), face.With(Picture = new Image(sprite)));
        (Tone, Pivot, Anchor) = (tone, new Vector2(0.5f, 1), Anchor.Bottom);
    }

    public Image Picture { get; }

    public Color Tone
    {
        get => face.Color;
        set => (face.Color, tail.Color) = (value, value == Color.White ? Color.Hex(0xCDD6E2) : value.Darker(0.22f));
    }

    /// <summary>Whether it hops to ask for a click.</summary>
    public bool Beckons { get; set; }

    // Worked out when drawn, so that a bubble which is hidden or out of sight costs nothing.
    protected override Vector2 Shift =>
        Beckons ? new Vector2(0, -Size.Y * 0.09f * (float)Math.Abs(Math.Sin(Time.SinceLaunch.TotalSeconds * 3.5))) : default;

    /// <summary>The red dot for a bubble's corner.</summary>
    public static Badge Alert() => new Badge { MinWidth = 19, Height = 19 }.Pad(0).Floats(Anchor.TopRight, 5, -5);

    public void Fit(float side)
    {
        if (Width == side) return;
        this.Sized(side);
        tail.Sized(MathF.Round(side * 0.26f));
        var rim = MathF.Round(side * 0.11f);
        face.Pad(rim, rim, rim, rim + face.Lip).Radius = side * 0.27f;
    }

    protected override void OnShownChanged(bool isShown)
    {
        if (isShown) this.ScaleFrom(0.4f, 0.22f).Ease(Ease.OutBack);
    }
}

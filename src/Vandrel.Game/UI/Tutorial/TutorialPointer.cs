namespace Vandrel.UI;

/// <summary>The hand that points at a step's target and the ring around it. It takes the click in the target's place.</summary>
public sealed class TutorialPointer : Button
{
    const float Rim = 7, PokeSeconds = 0.9f;

    /// <summary>How far the finger pokes into the ring. The hand stays outside, where it hides no name or caption.</summary>
    const float Reach = 20;

    /// <summary>Around a city: its buildings or dot, its name and the bubble above it.</summary>
    static Rect CityArea =>
        new Rect(-72, -98, 144, 158).Transform(Matrix3x2.CreateScale(MathF.Max(1, OverlayScale.Current.Map / 2.1f)));

    /// <summary>Degrees clockwise from pointing up, for each <see cref="eCusor"/>.</summary>
    static readonly float[] HandAngles = [-48, -90, -122, 48, 90, 122];

    readonly PointingHand hand = new(96) { BlocksPointer = true };

    public TutorialPointer() => this.Floats(Anchor.TopLeft).With(hand).Hidden();

    /// <summary>The lit area, in its parent's units.</summary>
    public Rect Lit { get; private set; }

    /// <summary>Where the target is in the window, in pixels.</summary>
    public static Vector2 PlaceOf(Node target) =>
        target is Widget widget ? widget.ScreenRect.Center : Camera.Main!.WorldToScreen(target.WorldPosition);

    /// <summary>Moves onto the target. Where that is part of a button, the whole button is lit and can be clicked.</summary>
    public void PointAt(Node target, eCusor corner)
    {
        var scale = App.Current.Display.Scale;
        var spot = PlaceOf(target) / scale;
        Lit = target is Widget widget
            ? (widget.Enclosing<Button>() ?? widget).ScreenRect.Transform(Matrix3x2.CreateScale(1 / scale)).Grow(Rim)
            : CityArea.Move(spot.X, spot.Y);
        this.Sized(Lit.Width, Lit.Height).Position = new Vector3(Lit.Min, 0);

        hand.Angle = HandAngles[(int)corner];
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hand.Angle));
        var toWrist = new Vector2(-sin, cos);
        var tip = spot + toWrist * (DistanceToRing(spot, toWrist) - Reach * (1 - MathF.Sin(Beat * MathF.PI)));
        hand.PointAt(tip - Lit.Min);
    }

    float DistanceToRing(Vector2 from, Vector2 direction)
    {
        var edges = new Vector2(direction.X < 0 ? Lit.Min.X : Lit.Max.X, direction.Y < 0 ? Lit.Min.Y : Lit.Max.Y);
        var distances = Vector2.Abs((edges - from) / direction);
        return MathF.Min(distances.X, distances.Y);
    }

    /// <summary>From 0 to 1 between two pokes of the hand.</summary>
    static float Beat => (float)(Time.SinceLaunch.TotalSeconds / PokeSeconds % 1);

    protected override void Paint(Painter painter)
    {
        base.Paint(painter);
        var ripple = MathF.Round(16 * Beat);
        painter.Outline(Area.Grow(ripple), Color.White.WithAlpha(0.8f * (1 - Beat)), 3, 22 + ripple);
        painter.Outline(Area, Palette.Yellow, 4, 22);
    }
}

namespace Vandrel.UI;

/// <summary>A burst of coloured paper from the middle of its parent, which flutters down and fades.</summary>
public sealed class Confetti : Widget
{
    const float Seconds = 3, Drag = 3.2f, FallSpeed = 130;

    static readonly Color[] colors = [Palette.Yellow, Palette.Blue, Palette.Green, Palette.Red, Palette.Orange, Color.White];

    readonly (Vector2 Throw, float Spin, float Phase)[] flakes;
    float age = Seconds;

    /// <param name="reach">How far the fastest flake flies.</param>
    public Confetti(int count = 110, float reach = 560)
    {
        (Floating, IgnoresPointer) = (true, true);
        // A source of its own, so that a celebration does not change what the game's dice give next.
        var scatter = new Scatter(count);
        flakes = new (Vector2, float, float)[count];
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(scatter.Range(0f, MathF.Tau));
            var distance = reach * MathF.Sqrt(scatter.Range(0.05f, 1f));
            flakes[i] = (new Vector2(cos, 0.6f * sin - 0.2f) * distance, scatter.Range(-7f, 7f), scatter.Range(0f, MathF.Tau));
        }
    }

    public void Play() => Tween.Value(this, age = 0, Seconds, Seconds, value => age = value, "age").Ease(Ease.Linear);

    protected override void Paint(Painter painter)
    {
        if (age >= Seconds) return;
        var (flown, alpha) = (1 - MathF.Exp(-Drag * age), MathF.Min(1, (Seconds - age) / 0.7f));
        for (var i = 0; i < flakes.Length; i++)
        {
            var (thrown, spin, phase) = flakes[i];
            var drift = new Vector2(14 * MathF.Sin(phase + 3 * age), (FallSpeed + 6 * spin) * age) * flown;
            var place = Area.Center + thrown * flown + drift;
            var (sin, cos) = MathF.SinCos(phase + spin * age);
            var half = new Vector2(cos, sin) * 7;
            var width = 2 + 6 * MathF.Abs(MathF.Cos(phase + 8 * age));
            painter.Line(place - half, place + half, colors[i % colors.Length].WithAlpha(alpha), width);
        }
    }
}

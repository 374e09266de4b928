/*
 * Animates a widget's opacity or jolt over time, handing back the Tween for chaining.
 */
namespace Vandrel.Engine;

public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float opacity, float seconds) =>
        widget.Animate("fade", () => widget.Opacity, value => widget.Opacity = value, opacity, seconds);

    /// <summary>Trembles, less and less, and comes to rest where it was.</summary>
    public static Tween Shake(this Widget widget, float seconds = 0.3f, float strength = 3) =>
        new Tween(widget, "shake", seconds, () => t =>
        {
            var phase = t * seconds * 10 * MathF.Tau;
            // The factor 1 - t shrinks the swing to zero at t = 1, wherever the sines stand.
            widget.Jolt = new Vector2(MathF.Sin(phase), 0.5f * MathF.Sin(phase * 1.7f)) * 2 * strength * (1 - t);
        }).Ease(Ease.Linear);
}

/*
 * Maps the share of a tween's time to its progress by a formula per ease, with OutCubic and
 * OutBack mirroring their In forms.
 */
namespace Vandrel.Engine;

/// <summary>
/// Both ends bypass the formulas, so tweens land exactly: OutExpo's own would end near 0.999.
/// </summary>
public static class Easing
{
    /// <summary>
    /// Takes InBack down to about -0.1 near t = 0.42, and OutBack up to 1.1, so setters get values
    /// outside 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along a tween is when <paramref name="t"/> of its time, from 0 to 1, has gone.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t * t) * (1 - t * t),
        _ => t,
    };
}

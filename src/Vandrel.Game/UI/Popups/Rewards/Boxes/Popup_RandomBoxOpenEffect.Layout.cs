/*
 * Plays the opening of a box: it drops, rattles and bursts. Open calls Animate right after Show,
 * and each stage starts the next, while the window's dismissal runs on a separate timer of
 * Seconds. DropSeconds, BurstAt and Seconds must therefore stay in rising order.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_RandomBoxOpenEffect
{
    const float DropSeconds = 0.45f, BurstAt = 1.65f;

    Image rays;
    Box shockWave;
    Confetti confetti;

    public Image imgRandomBox { get; private set; }

    protected override Widget Build() => Stack(
        rays = Sunburst(),
        shockWave = new Box(Color.Clear, Box.Round) { BorderColor = Color.White, BorderWidth = 8 }
            .Sized(240).Floats(Anchor.Center),
        confetti = new Confetti(count: 40, reach: 520),
        imgRandomBox = Icon(null, 300).Set(it => it.Pivot = new(0.5f, 0.85f))).At(Anchor.Center).ClickThrough();

    void Animate(string picture)
    {
        (imgRandomBox.Sprite, imgRandomBox.Y, imgRandomBox.Scale) = (picture, -260, Vector3.One);
        // Both are hidden anew at each opening, since the last burst left the rays visible.
        rays.Opacity = shockWave.Opacity = 0;
        imgRandomBox.MoveY(0, DropSeconds).Ease(Ease.OutBounce);
        // The rattle lasts 1.65 - 0.45 = 1.2 seconds and hands Rattle a t from 0 to 1.
        Tween.Value(Node, 0, 1, BurstAt - DropSeconds, Rattle).Ease(Ease.Linear).Delay(DropSeconds)
            .OnComplete(() => Burst(picture));
    }

    /// <summary>Three fits of rocking, each wilder than the last, while the box crouches and light leaks out behind it.</summary>
    void Rattle(float t)
    {
        // Zero at t = 0, 1/3, 2/3 and 1, which makes the three fits; nine swings in all put three
        // into each.
        var fit = MathF.Abs(MathF.Sin(3 * MathF.PI * t));
        // The greatest tilt grows with t, from 5 degrees to 16.
        imgRandomBox.Angle = (5 + 11 * t) * fit * MathF.Sin(9 * MathF.Tau * t);
        imgRandomBox.Scale = new Vector3(1 + 0.14f * t * t, 1 - 0.16f * t * t, 1);
        (rays.Opacity, rays.Scale) = (MathF.Min(1, 2 * t), new Vector3(0.5f + 0.3f * t));
    }

    /// <summary>
    /// Each picture needs a second sprite, named with "_open" at the end.
    /// </summary>
    void Burst(string picture)
    {
        // 0.35 seconds remain, so the rays and the shock wave finish just as the window is
        // dismissed.
        const float left = Seconds - BurstAt;
        (imgRandomBox.Sprite, imgRandomBox.Angle, rays.Opacity) = (picture + "_open", 0, 1);
        (shockWave.Opacity, shockWave.Scale) = (1, Vector3.One);
        imgRandomBox.ScaleTo(1.25f, 0.2f).Ease(Ease.OutBack);
        rays.ScaleTo(1.2f, left);
        shockWave.ScaleTo(3, left);
        shockWave.FadeTo(0, left);
        confetti.Play();
    }
}

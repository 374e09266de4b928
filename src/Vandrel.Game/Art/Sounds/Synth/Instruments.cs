using static Vandrel.Art.Waves;

namespace Vandrel.Art;

/// <summary>The band. A pitched instrument makes one note, held for some seconds; struck ones ring on after that.</summary>
static class Instruments
{
    public static float[] Marimba(float hertz, float held) =>
        Ring(hertz, held + 0.5f, (1, 1, 5.5f), (2, 0.08f, 9), (3.98f, 0.22f, 22), (9.2f, 0.03f, 60)).Fade(0.003f, 0.2f);

    public static float[] Bell(float hertz, float held) =>
        Ring(hertz, held + 0.8f, (1, 1, 5), (2, 0.25f, 7), (3.01f, 0.1f, 11), (5.4f, 0.03f, 25)).Fade(0.003f, 0.3f);

    public static float[] Coin(float hertz, float held) =>
        Ring(hertz, held + 0.3f, (1, 1, 13), (1.005f, 0.4f, 11), (2.76f, 0.2f, 28)).Fade(0.002f, 0.1f);

    public static float[] Woodblock(float hertz, float held) =>
        Ring(hertz, held + 0.08f, (1, 1, 42), (2.4f, 0.25f, 85), (4.1f, 0.06f, 140)).Fade(0.002f, 0.04f);

    public static float[] Guitar(float hertz, float held) =>
        Ring(hertz, held + 0.1f, (1, 1, 5), (2, 0.5f, 7), (3, 0.25f, 11), (4, 0.12f, 16), (5, 0.05f, 24)).Fade(0.005f, 0.14f);

    // The upper partials let small speakers suggest the fundamental that they cannot play.
    public static float[] Bass(float hertz, float held) =>
        Ring(hertz, held + 0.03f, (1, 1, 2.2f), (2, 0.55f, 3.5f), (3, 0.22f, 6), (4, 0.08f, 10)).Fade(0.008f, 0.09f);

    public static float[] Pad(float hertz, float held) =>
        Ring(hertz, held + 0.4f, (1, 1, 0.3f), (1.004f, 0.45f, 0.3f), (2, 0.2f, 0.5f), (2.994f, 0.06f, 0.7f)).Fade(0.4f, 0.7f);

    public static float[] Flute(float hertz, float held) =>
        Tone(time => hertz * Vibrato(time), held + 0.06f, 1, 0.22f, 0.09f, 0.02f).Decay(0.5f).Fade(0.04f, 0.12f);

    public static float[] Horn(float hertz, float held) =>
        Tone(time => hertz * (1 - 0.04f * MathF.Exp(-45 * time)), held, 1, 0.7f, 0.5f, 0.3f, 0.16f, 0.08f).Fade(0.015f, 0.06f);

    public static float[] Bubble(float hertz, float held) =>
        Glide(hertz * 0.7f, hertz * 1.25f, held).Decay(14).Fade(0.004f, 0.03f);

    /// <summary>A kick drum, or anything heavy being set down.</summary>
    public static float[] Thud(float hertz) =>
        Tone(time => hertz * (1 + MathF.Exp(-40 * time)), 0.22f, 1, 0.25f).Decay(20).Fade(0.003f, 0.06f);

    public static float[] Shaker() => Noise(5500, 6000, 0.08f).Decay(40).Fade(0.012f, 0.03f);

    public static float[] Brush() => Noise(2200, 1500, 0.16f).Decay(26).Fade(0.004f, 0.05f);

    public static float[] Whoosh(float from, float to, float seconds) => Noise(from, to, seconds).Fade(seconds / 2, seconds / 2);

    /// <summary>An engine whose speed slides from one pitch to another.</summary>
    public static float[] Motor(float from, float to, float seconds) =>
        Glide(from, to, seconds, 0.7f, 1, 0.7f, 0.45f, 0.3f, 0.15f);

    // A player lets the note settle before it starts to sway.
    static float Vibrato(float time) => 1 + 0.005f * MathF.Min(1, time * 2.5f) * MathF.Sin(MathF.Tau * 5 * time);
}

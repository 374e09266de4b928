namespace Vandrel.Art;

/// <summary>Raw material for sounds, and ways to shape it. The shaping methods work in place and return their wave.</summary>
static class Waves
{
    const float Rate = AudioClip.SampleRate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A struck or plucked body: sines at multiples of the pitch, each dying away at its own rate per second.</summary>
    public static float[] Ring(
        float hertz, float seconds, params ReadOnlySpan<(float Multiple, float Level, float Decay)> partials)
    {
        var wave = new float[Count(seconds)];
        foreach (var (multiple, level, decay) in partials)
        {
            // Turning a shrinking arrow a little further each sample is far cheaper than a sine and an exponential.
            var turn = Complex.FromPolarCoordinates(Math.Exp(-decay / Rate), Math.Tau * hertz * multiple / Rate);
            var arrow = new Complex(level, 0);
            for (var i = 0; i < wave.Length; i++, arrow *= turn) wave[i] += (float)arrow.Imaginary;
        }

        return wave;
    }

    /// <summary>A held tone whose pitch is a function of time, with its harmonics at the given levels.</summary>
    public static float[] Tone(Func<float, float> hertzAt, float seconds, params ReadOnlySpan<float> harmonics)
    {
        var wave = new float[Count(seconds)];
        var phase = 0f;
        for (var i = 0; i < wave.Length; i++)
        {
            for (var h = 0; h < harmonics.Length; h++) wave[i] += harmonics[h] * MathF.Sin(phase * (h + 1));
            phase = (phase + MathF.Tau * hertzAt(i / Rate) / Rate) % MathF.Tau;
        }

        return wave;
    }

    /// <summary>A tone that slides from one pitch to another.</summary>
    public static float[] Glide(float from, float to, float seconds, params ReadOnlySpan<float> harmonics) =>
        Tone(time => from * MathF.Pow(to / from, time / seconds), seconds, harmonics.IsEmpty ? [1] : harmonics);

    /// <summary>Noise in a band whose centre slides from one pitch to another: air, water, gravel.</summary>
    public static float[] Noise(float from, float to, float seconds, float width = 0.7f)
    {
        var wave = new float[Count(seconds)];
        var random = new Scatter((int)(from + to));
        float low = 0, band = 0, smooth = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var tuning = 2 * MathF.Sin(MathF.PI * from * MathF.Pow(to / from, (float)i / wave.Length) / Rate);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - width * band);
            smooth += MathF.Min(tuning, 1) * (band - smooth);
            wave[i] = smooth * MathF.Sqrt(width / tuning);
        }

        return wave;
    }

    /// <summary>Eases the wave in and out over the given seconds. Every note ends with this, so that it cannot click.</summary>
    public static float[] Fade(this float[] wave, float attack, float release) =>
        wave.Scale(time => Smooth(time / attack) * Smooth((wave.Length / Rate - time) / release));

    public static float[] Decay(this float[] wave, float perSecond) => wave.Scale(time => MathF.Exp(-perSecond * time));

    /// <summary>Makes the loudness throb, as a propeller or a piston does.</summary>
    public static float[] Throb(this float[] wave, float hertz, float depth) =>
        wave.Scale(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * hertz * time)));

    static float[] Scale(this float[] wave, Func<float, float> gainAt)
    {
        for (var i = 0; i < wave.Length; i++) wave[i] *= gainAt(i / Rate);
        return wave;
    }

    static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}

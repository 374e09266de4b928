namespace Vandrel.Engine;

/// <summary>Sums the channels into one stream for a sound device, which calls <see cref="Fill"/> from its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    // Whatever is cut off or joined in the middle is faded over this many samples, or it would click.
    const float FadeSamples = 0.02f * AudioClip.SampleRate;

    // The same clip started again within this many samples (a handful of rewards in one frame) would only be louder.
    const int EchoSamples = AudioClip.SampleRate / 30;

    // Above this level the sum is bent smoothly towards full scale instead of clipping.
    const float Knee = 0.7f;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>While set, loops wait in silence and everything else is dropped.</summary>
    public bool Suspended { get; set; }

    public void Start(AudioChannel channel)
    {
        var started = new Voice(channel);
        lock (gate)
        {
            if (channel.Loop || !Suspended && !voices.Exists(voice => voice.HasJustBegun(channel.Clip))) voices.Add(started);
        }
    }

    public void Stop(AudioChannel channel)
    {
        lock (gate)
        {
            foreach (var voice in voices) voice.Stopping |= voice.Channel == channel;
        }
    }

    /// <summary>Writes the next samples of the mix. It never waits for a clip that is still being made.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(output, Suspended);
            voices.RemoveAll(static voice => voice.Ended);
        }

        foreach (ref var sample in output) sample = Limit(sample);
    }

    static float Limit(float sample)
    {
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }

    sealed class Voice(AudioChannel channel)
    {
        readonly Task<float[]> making = channel.Clip.GetSamples();
        int position = (int)(channel.Position * AudioClip.SampleRate);
        float gain = channel.Loop || channel.Position > 0 ? 0 : 1;

        public AudioChannel Channel => channel;
        public bool Stopping { get; set; }
        public bool Ended { get; private set; }

        public bool HasJustBegun(AudioClip clip) => channel.Clip == clip && !Stopping && position < EchoSamples;

        public void AddTo(Span<float> output, bool suspended)
        {
            var fading = Stopping || suspended;
            if (making.IsCompletedSuccessfully) Mix(making.Result, output, fading ? -1 / FadeSamples : 1 / FadeSamples);
            else if (fading) gain = 0;
            Ended |= making.IsFaulted || gain == 0 && (Stopping || suspended && !channel.Loop);
        }

        void Mix(float[] samples, Span<float> output, float fade)
        {
            foreach (ref var sample in output)
            {
                if (channel.Loop && position >= samples.Length) position = 0;
                Ended = position >= samples.Length;
                gain = Math.Clamp(gain + fade, 0, 1);
                if (Ended || gain == 0) return;
                sample += samples[position++] * gain;
            }
        }
    }
}

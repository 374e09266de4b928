namespace Vandrel.Art;

/// <summary>A stretch of time to lay sounds on. In a loop, what rings past the end comes in at the start: no seam.</summary>
sealed class Track(float seconds, bool loops)
{
    const float PeakLimit = 0.7f, LoudnessWindow = 0.1f;

    readonly float[] samples = new float[Waves.Count(seconds)];

    /// <summary>How late every second step of a phrase comes, as a part of a step.</summary>
    public float Swing { get; set; }

    public Track Add(float[] wave, float at = 0, float level = 1)
    {
        var start = Waves.Count(at);
        var count = loops ? wave.Length : Math.Min(wave.Length, samples.Length - start);
        for (var i = 0; i < count; i++) samples[(start + i) % samples.Length] += wave[i] * level;
        return this;
    }

    /// <summary>
    /// Plays a phrase of steps, each <c>step</c> seconds long: a note ("F#4"), a chord ("C4+E4"), "-" to hold the one before, or
    /// "." to rest. Bar lines ("|") are for the reader.
    /// </summary>
    public Track Play(Func<float, float, float[]> instrument, string phrase, float step, float at = 0, float level = 1)
    {
        var steps = phrase.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var made = new Dictionary<(string Note, int Length), float[]>();
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-") continue;
            var length = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var note in steps[i].Split('+'))
            {
                if (!made.TryGetValue((note, length), out var wave))
                    made[(note, length)] = wave = instrument(Hertz(note), length * step);
                Add(wave, at + TimeOf(i, step), level);
            }
        }

        return this;
    }

    /// <summary>Beats a pattern, one character a step: "X" is a full stroke, "x" a light one.</summary>
    public Track Beat(float[] drum, string pattern, float step, float at = 0, float level = 1)
    {
        for (var i = 0; i < pattern.Length; i++)
        {
            if (pattern[i] is 'X' or 'x') Add(drum, at + TimeOf(i, step), pattern[i] == 'X' ? level : level / 2);
        }

        return this;
    }

    /// <summary>Puts what has been laid down so far in a small hall.</summary>
    public Track Reverberate(float amount)
    {
        var hall = new Reverb();
        // A loop begins with the hall still ringing from its own end.
        if (loops) Array.ForEach(samples[^Math.Min(samples.Length, Waves.Count(3))..], sample => hall.Next(sample));
        foreach (ref var sample in samples.AsSpan()) sample += amount * hall.Next(sample);
        return this;
    }

    /// <summary>The finished samples, their loudest tenth of a second at the given root mean square.</summary>
    public float[] Master(float loudness)
    {
        if (!loops) samples.Fade(0.001f, seconds / 5);
        var gain = MathF.Min(loudness / LoudestMoment(), PeakLimit / MathF.Max(samples.Max(), -samples.Min()));
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    float TimeOf(int index, float step) => (index + index % 2 * Swing) * step;

    float LoudestMoment()
    {
        var window = Waves.Count(LoudnessWindow);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }
}

/*
 * Measures the clips named in Sfx by their samples: peak, balance, clicks, and how loud effects
 * and loops are beside each other. The names are read by reflection, so a new constant is tested
 * without being listed, while Loops marks those that are judged as loops. Loudness and WorstClick
 * turn samples into the figures that the tests compare.
 */
using Vandrel.Art;

namespace Vandrel.Tests;

[Trait("Speed", "Slow")]
public class SoundBankTests
{
    const int Tenth = AudioClip.SampleRate / 10;

    static readonly string[] Loops = [Sfx.Music, Sfx.ModeJobLoop];

    /// <summary>
    /// A public field of Sfx that is not a string constant would make this throw.
    /// </summary>
    static IEnumerable<string> AllNames => typeof(Sfx).GetFields().Select(constant => (string)constant.GetRawConstantValue()!);

    public static TheoryData<string> Names => new(AllNames);

    [Theory, MemberData(nameof(Names))]
    public async Task IsSoftAndNeitherClipsNorClicks(string name)
    {
        var clip = SoundBank.Find(name)!;
        var samples = await clip.GetSamples();
        Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, 0.001f);
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.75f);
        Assert.Equal(0, samples.Average(), 0.004f);

        // An effect comes out of silence and goes back into it; a loop runs into its own start.
        var silence = new float[Tenth];
        float[] heard = Loops.Contains(name) ? [.. samples, .. samples[..Tenth]] : [.. silence, .. samples, .. silence];
        Assert.InRange(WorstClick(heard), 0, 1);
    }

    [Fact]
    public async Task NoEffectStandsOutAndTheLoopsLieUnderThem()
    {
        var loudness = new Dictionary<string, double>();
        // The loudest window stands for the clip, so a long fading tail does not make an effect
        // count as quiet.
        foreach (var clip in SoundBank.Clips) loudness[clip.Name] = Loudness(await clip.GetSamples(), Tenth).Max();
        var effects = AllNames.Except(Loops).Select(name => loudness[name]).ToList();

        Assert.InRange(effects.Max() - effects.Min(), 0, 4);
        // If the quietest effect reaches -20 decibels, a loop has to lie between -32 and -21.
        Assert.All(Loops, name => Assert.InRange(effects.Min() - loudness[name], 1, 12));
    }

    [Fact]
    public async Task TheTuneIsLongAndNeverDropsOut()
    {
        var tune = SoundBank.Find(Sfx.Music)!;
        // A whole second of silence gives minus infinity, which makes the spread infinite and
        // fails the test.
        var seconds = Loudness(await tune.GetSamples(), AudioClip.SampleRate).ToList();
        Assert.InRange(tune.Length, 45, 120);
        Assert.InRange(seconds.Max() - seconds.Min(), 0, 8);
    }

    /// <summary>In decibels, for windows that overlap by three quarters.</summary>
    static IEnumerable<double> Loudness(float[] samples, int window)
    {
        // Only full windows count, so a clip shorter than one yields nothing, and Max on that
        // throws.
        for (var start = 0; start + window <= samples.Length; start += window / 4)
            yield return 10 * Math.Log10(samples[start..(start + window)].Average(sample => sample * sample));
    }

    /// <summary>Above 1 there is a click: a kink in the wave that is audible, and far sharper than those around it.</summary>
    static float WorstClick(float[] samples)
    {
        // This is the second difference: 0.1, 0.2, 0.3 gives 0, while 0, 0, 0.5 gives 0.5.
        var kinks = samples.Skip(2).Select((sample, i) => MathF.Abs(sample - 2 * samples[i + 1] + samples[i])).ToArray();
        // A lone kink of 0.5 among 128 averages 0.0039 and scores about 10. The 0.002 avoids
        // dividing by zero in silence and lets tiny kinks pass.
        return kinks.Chunk(128).Max(around => around.Max() / (0.002f + 12 * around.Average()));
    }
}

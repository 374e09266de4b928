/*
 * Feeds clips of a constant level into a mixer and reads the mixed samples back, so that gaps,
 * jumps and loudness show up as plain numbers. Play waits until a clip's samples are made before
 * it starts the channel, and Next then pulls the given count from the mixer, which moves the sound
 * on. The tests share no sound, as xUnit makes a new instance, and so a new mixer, for each.
 */
namespace Vandrel.Tests;

public class MixerTests
{
    readonly Mixer mixer = new();

    [Fact]
    public async Task ALoopRunsOnWithoutAGapAndFadesInAndOut()
    {
        var loop = await Play(0.5f, loop: true);
        var start = Next(5000);
        loop.Stop();
        // The 0 in front stands for the silence before the loop, so the pairs below also check the
        // first step of the fade in. The 5000 samples cross the clip's seam at 2205 and 4410.
        float[] all = [0, .. start, .. Next(5000)];

        Assert.All(start[1000..], sample => Assert.Equal(0.5f, sample));
        Assert.All(all.Zip(all[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
        Assert.Equal(0, all[^1]);
    }

    [Fact]
    public async Task APileOfSoundsNeverClipsAndOneClipStartedTwiceAtOnceIsNoLouder()
    {
        var first = await Play(0.3f);
        new AudioChannel(first.Clip, loop: false, mixer).Play();
        Assert.Equal(0.3f, Next(3000).Max());

        for (var count = 0; count < 4; count++) await Play(0.3f);
        // Four clips of 0.3 add up to 1.2, which must be pressed below 1 and yet stay loud.
        Assert.InRange(Next(3000).Max(), 0.9f, 0.999f);
        Assert.Equal(0, Next(3000).Max());
    }

    [Fact]
    public async Task WhileSuspendedLoopsWaitAndEffectsAreDropped()
    {
        await Play(0.1f, loop: true);
        await Play(0.2f);
        Next(10);
        mixer.Suspended = true;
        await Play(0.3f);
        Assert.Equal(0, Next(1000)[^1]);

        mixer.Suspended = false;
        // A maximum of 0.1 means that only the loop is left: neither the 0.2 begun before the
        // suspension nor the 0.3 begun during it is heard.
        Assert.Equal(0.1f, Next(3000).Max());
    }

    [Fact]
    public async Task AClipThatIsStillBeingMadeHoldsNothingUpAndLosesNoSample()
    {
        var made = new TaskCompletionSource<float[]>();
        // Making the samples blocks until the test sets the result, so the first Next has to
        // return silence without waiting for it.
        var clip = new AudioClip("slow", 1, () => made.Task.Result);
        new AudioChannel(clip, loop: false, mixer).Play();
        Assert.Equal([0, 0], Next(2));

        made.SetResult([0.1f, 0.2f]);
        await clip.GetSamples();
        Assert.Equal([0.1f, 0.2f, 0], Next(3));
    }

    async Task<AudioChannel> Play(float level, bool loop = false)
    {
        var channel = new AudioChannel(new AudioClip("flat", 0.05f, () => [.. Enumerable.Repeat(level, 2205)]), loop, mixer);
        await channel.Clip.GetSamples();
        channel.Play();
        return channel;
    }

    float[] Next(int count)
    {
        var samples = new float[count];
        mixer.Fill(samples);
        return samples;
    }
}

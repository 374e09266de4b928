using Microsoft.Extensions.Time.Testing;
using Vandrel.Common;

namespace Vandrel.Tests;

public sealed class AudioManagerTests
{
    [Fact]
    public void AnEffectEndsByItselfAndIsLetGoWhileLoopsPlayOn() => Run((audio, speakers, wait) =>
    {
        var click = PlayAndForget(audio, Sfx.ButtonMain);
        var loop = audio.PlaySound(Sfx.ModeJobLoop, loop: true);
        var music = audio.PlayMusic(Sfx.Music, loop: true);
        Assert.True(audio.IsPlaying(Sfx.ButtonMain));

        wait(100);
        Assert.Same(loop, audio.PlaySound(Sfx.ModeJobLoop, loop: true));
        Assert.Same(music, audio.PlayMusic(Sfx.Music, loop: true));
        Assert.Equal([Sfx.ButtonMain, Sfx.ModeJobLoop, Sfx.Music], speakers.Played);
        Assert.Equal([Sfx.ModeJobLoop, Sfx.Music], speakers.Heard);
        GC.Collect();
        Assert.False(click.IsAlive);
    });

    [Fact]
    public void StopFindsTheSoundThatIsStillLive() => Run((audio, speakers, _) =>
    {
        audio.Stop(Sfx.Airplane);
        foreach (var (name, loop) in new[] { (Sfx.Airplane, false), (Sfx.Airplane, false), (Sfx.ModeJobLoop, true), (Sfx.ModeJobLoop, true) })
        {
            audio.PlaySound(name, loop);
            Assert.Equal([name], speakers.Heard);
            audio.Stop(name);
            Assert.Empty(speakers.Heard);
        }
    });

    [Fact]
    public void EffectsAndMusicAreMutedApart() => Run((audio, speakers, _) =>
    {
        audio.MusicMuted(true);
        audio.PlayMusic(Sfx.Music, loop: true);
        audio.PlaySound(Sfx.ModeJobLoop, loop: true);
        Assert.Equal([Sfx.ModeJobLoop], speakers.Heard);

        audio.MusicMuted(false);
        audio.SoundMuted(true);
        Assert.Null(audio.PlaySound(Sfx.Level));
        audio.SoundMuted(false);
        Assert.Equal([Sfx.Music], speakers.Heard);

        audio.MusicMuted(true);
        Assert.Empty(speakers.Heard);
        Assert.True(audio.IsPlaying(Sfx.Music));
    });

    [Fact]
    public void AnUnknownNameIsRefusedByName() => Run((audio, _, _) =>
        Assert.Matches("sfx_nonsense.*Sound/", Assert.Throws<ArgumentException>(() => audio.PlaySound("sfx_nonsense")).Message));

    static WeakReference PlayAndForget(AudioManager audio, string name) => new(audio.PlaySound(name));

    static void Run(Action<AudioManager, SoundRecorder, Action<int>> test)
    {
        using var folder = new TempFolder();
        var (clock, speakers, log) = (new FakeTimeProvider(), new SoundRecorder(), new List<string>());
        using var app = new App(new() { DataDir = folder.Path, Log = (_, line) => log.Add(line), Clock = clock, Services = [speakers] });
        test(AudioManager.Instance, speakers, Wait);
        Assert.Empty(log);

        void Wait(int seconds)
        {
            for (var frame = 0; frame < 4 * seconds; frame++)
            {
                clock.Advance(TimeSpan.FromSeconds(0.25));
                app.Frame();
            }
        }
    }
}

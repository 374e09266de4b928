/*
 * Plays, stops and mutes sounds through AudioManager and reads the result from the TestApp's sound
 * output, where Played lists what was started and Heard what sounds now. Each test opens its own
 * TestApp before it touches the manager.
 */
namespace Vandrel.Tests;

public sealed class AudioManagerTests
{
    /// <summary>
    /// Being a property, this asks for the instance at each use and keeps none from an earlier
    /// test's app.
    /// </summary>
    static AudioManager Audio => AudioManager.Instance;

    [Fact]
    public void AnEffectEndsByItselfAndIsLetGoWhileLoopsPlayOn()
    {
        using var app = new TestApp();
        var click = PlayAndForget(Sfx.ButtonMain);
        var loop = Audio.PlaySound(Sfx.ModeJobLoop, loop: true);
        var music = Audio.PlayMusic(Sfx.Music, loop: true);
        Assert.True(Audio.IsPlaying(Sfx.ButtonMain));

        app.Wait(100);
        // Asking again for a running loop hands back the same object and starts nothing, so Played
        // names it once.
        Assert.Same(loop, Audio.PlaySound(Sfx.ModeJobLoop, loop: true));
        Assert.Same(music, Audio.PlayMusic(Sfx.Music, loop: true));
        Assert.Equal([Sfx.ButtonMain, Sfx.ModeJobLoop, Sfx.Music], app.Sounds.Played);
        Assert.Equal([Sfx.ModeJobLoop, Sfx.Music], app.Sounds.Heard);
        GC.Collect();
        Assert.False(click.IsAlive);
    }

    [Theory]
    [InlineData(Sfx.Airplane, false)]
    [InlineData(Sfx.ModeJobLoop, true)]
    public void StopFindsTheSoundThatIsStillLive(string name, bool loop)
    {
        using var app = new TestApp();
        Audio.Stop(name);
        // The second round would show a leftover of the stopped sound that hides the new one from
        // Stop.
        for (var time = 0; time < 2; time++)
        {
            Audio.PlaySound(name, loop);
            Assert.Equal([name], app.Sounds.Heard);
            Audio.Stop(name);
            Assert.Empty(app.Sounds.Heard);
        }
    }

    [Fact]
    public void EffectsAndMusicAreMutedApart()
    {
        using var app = new TestApp();
        Audio.MusicMuted(true);
        Audio.PlayMusic(Sfx.Music, loop: true);
        Audio.PlaySound(Sfx.ModeJobLoop, loop: true);
        Assert.Equal([Sfx.ModeJobLoop], app.Sounds.Heard);

        Audio.MusicMuted(false);
        Audio.SoundMuted(true);
        // A muted effect gives null and is not made up for later. The job loop that was sounding
        // does not return either, whereas the music started under mute is heard once unmuted.
        Assert.Null(Audio.PlaySound(Sfx.Level));
        Audio.SoundMuted(false);
        Assert.Equal([Sfx.Music], app.Sounds.Heard);

        Audio.MusicMuted(true);
        Assert.Empty(app.Sounds.Heard);
        // Muting silences the music without ending it.
        Assert.True(Audio.IsPlaying(Sfx.Music));
    }

    [Fact]
    public void AnUnknownNameIsRefusedByName()
    {
        using var app = new TestApp();
        Assert.Matches("sfx_nonsense.*Sound/", Assert.Throws<ArgumentException>(() => Audio.PlaySound("sfx_nonsense")).Message);
    }

    /// <summary>
    /// The sound is created in a method of its own so that no local of the test keeps it alive
    /// through the collection.
    /// </summary>
    static WeakReference PlayAndForget(string name) => new(Audio.PlaySound(name));
}

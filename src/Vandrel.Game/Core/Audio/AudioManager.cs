namespace Vandrel.Common;

/// <summary>Plays the sound effects and the one music track by name, across every change of scene.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    // The effects that are playing, oldest first. One that ends or is stopped leaves.
    readonly List<Sound> sounds = [];
    Sound? music;
    bool soundMuted, musicMuted, musicPaused;

    protected override bool Persist => true;

    /// <summary>Plays an effect; null while effects are muted. A loop that is running already is not started twice.</summary>
    public Sound? PlaySound(string soundName, bool loop = false)
    {
        if (soundMuted) return null;
        if (loop && Find(soundName) is { } running) return running;
        var sound = new Sound(soundName, loop);
        sounds.Add(sound);
        sound.source.Play();
        return sound;
    }

    /// <summary>Makes the track the music, unless it is already. While music is muted it waits to be unmuted.</summary>
    public Sound PlayMusic(string soundName, bool loop)
    {
        if (music?.name == soundName) return music;
        var next = new Sound(soundName, loop);
        music?.source.Stop();
        music = next;
        music.source.Mute = musicPaused;
        if (!musicMuted) music.source.Play();
        return music;
    }

    /// <summary>Stops the oldest sound of this name that is still playing.</summary>
    public void Stop(string soundName)
    {
        if (Find(soundName) is not { } sound) return;
        sound.source.Stop();
        sounds.Remove(sound);
    }

    public bool IsPlaying(string soundName) => Find(soundName) is { playing: true };

    /// <summary>Muting ends every effect, loops too; unmuting brings none back.</summary>
    public void SoundMuted(bool isMute)
    {
        soundMuted = isMute;
        if (isMute) EndEffects();
    }

    public void MusicMuted(bool isMute)
    {
        musicMuted = isMute;
        music?.source.Mute = isMute || musicPaused;
        if (!isMute) music?.source.Play();
    }

    /// <summary>Silences the music for the time of a video, whatever the player's own setting.</summary>
    public void MusicPause() => SetMusicPaused(true);

    public void MusicUnpause() => SetMusicPaused(false);

    protected override void Update()
    {
        music?.source.Advance(Time.Delta);
        foreach (var sound in sounds) sound.source.Advance(Time.Delta);
        sounds.RemoveAll(static sound => !sound.playing);
    }

    protected override void OnDestroy()
    {
        EndEffects();
        music?.source.Stop();
    }

    void SetMusicPaused(bool isPaused)
    {
        musicPaused = isPaused;
        music?.source.Mute = musicMuted || isPaused;
    }

    Sound? Find(string soundName) => music?.name == soundName ? music : sounds.Find(sound => sound.name == soundName);

    void EndEffects()
    {
        foreach (var sound in sounds) sound.source.Stop();
        sounds.Clear();
    }
}

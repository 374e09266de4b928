namespace Vandrel.Engine;

/// <summary>One playing of a clip. It keeps its own time, so the game behaves the same with and without an output.</summary>
public sealed class AudioChannel(AudioClip clip, bool loop, IAudioOutput? output)
{
    bool isHeard;

    public AudioClip Clip => clip;
    public bool Loop => loop;
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>A muted channel plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            TellOutput();
        }
    }

    /// <summary>Starts the clip, unless it is playing already.</summary>
    public void Play()
    {
        IsPlaying = true;
        TellOutput();
    }

    public void Stop()
    {
        (IsPlaying, Position) = (false, 0);
        TellOutput();
    }

    public void Advance(float seconds)
    {
        if (!IsPlaying) return;
        Position += seconds;
        if (loop) Position %= clip.Length;
        // The output runs a little behind us and ends the clip by itself; stopping it here would cut the tail.
        else if (Position >= clip.Length) (IsPlaying, isHeard, Position) = (false, false, 0);
    }

    void TellOutput()
    {
        if (isHeard == (IsPlaying && !Mute)) return;
        isHeard = !isHeard;
        if (isHeard) output?.Start(this);
        else output?.Stop(this);
    }
}

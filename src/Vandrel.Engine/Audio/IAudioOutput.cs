namespace Vandrel.Engine;

/// <summary>Where sound goes. Called on the main loop.</summary>
public interface IAudioOutput
{
    /// <summary>Sounds the channel's clip from the channel's position, to its end or, when it loops, until stopped.</summary>
    void Start(AudioChannel channel);

    void Stop(AudioChannel channel);
}

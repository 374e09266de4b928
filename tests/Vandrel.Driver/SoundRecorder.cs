namespace Vandrel.Tests;

/// <summary>Speakers that note what they are given, and never ask for a sample.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    readonly List<AudioChannel> channels = [];

    /// <summary>The name of every sound that was started, in order. A test may clear it.</summary>
    public List<string> Played { get; } = [];

    /// <summary>The sounds that can be heard at this moment.</summary>
    public IEnumerable<string> Heard => channels.Where(channel => channel.IsPlaying).Select(channel => channel.Clip.Name);

    /// <summary>A sound that the speakers give way at, as a device that has gone does; null while they work.</summary>
    public string? GivesWayAt { get; set; }

    public void Start(AudioChannel channel)
    {
        if (channel.Clip.Name == GivesWayAt) throw new IOException($"The sound device has gone at {GivesWayAt}.");
        Played.Add(channel.Clip.Name);
        channels.Add(channel);
    }

    public void Stop(AudioChannel channel) => channels.Remove(channel);
}

namespace Vandrel.Common;

/// <summary>One playing of a named clip, on a channel of its own.</summary>
public sealed class Sound
{
    public const string Folder = "Sound/";

    public readonly string name;
    internal readonly AudioChannel source;

    internal Sound(string name, bool loop)
    {
        this.name = name;
        var clip = Resources.Load<AudioClip>(Folder + name)
            ?? throw new ArgumentException($"There is no sound '{name}' in the resource folder '{Folder}'.", nameof(name));
        source = new AudioChannel(clip, loop, App.Current.Service<IAudioOutput>());
    }

    public bool playing => source.IsPlaying;
}

namespace Vandrel.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are only made, on another thread, when someone asks.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesise));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The samples, each from -1 to 1. The first call starts making them.</summary>
    public Task<float[]> GetSamples() => samples.Value;
}

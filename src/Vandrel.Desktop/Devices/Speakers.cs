using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>The sound device. It draws on the mixer from its own thread, so a slow frame never breaks the music.</summary>
sealed unsafe class Speakers : IDisposable
{
    // The device's callback carries no state of ours, and a process has only the one device.
    static readonly Mixer Source = new();

    readonly AudioStream stream;

    Speakers()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public Mixer Mixer => Source;

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speakers? Open()
    {
        // The sound libraries of Linux fill the terminal while they look for one.
        using (OperatingSystem.IsLinux() ? new MutedStandardError() : null) Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Source.Fill(new Span<float>(samples, (int)count));
}

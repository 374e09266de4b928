using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vandrel.Desktop;

/// <summary>The sound device. It draws on the mixer from its own thread, so a slow frame never breaks the music.</summary>
sealed unsafe class Speakers : IDisposable
{
    static readonly TimeSpan FadeOut = TimeSpan.FromSeconds(0.3);

    // The device's callback carries no state of ours, and a process has only the one device.
    static readonly Mixer Source = new();

    AudioStream? stream;

    public IAudioOutput Output => Source;

    /// <summary>Null when the machine has no sound device.</summary>
    public static Speakers? Open()
    {
        var speakers = new Speakers();
        speakers.Connect();
        return speakers.stream is null ? null : speakers;
    }

    /// <summary>
    /// Falls silent during a pause and then lets go of the device, which takes processor time even for silence.
    /// </summary>
    public IDisposable RestWhile(Observable<bool> isPaused) => Disposable.Combine(
        isPaused.Subscribe(paused => Source.Suspended = paused),
        isPaused.Debounce(FadeOut).Where(paused => paused).Subscribe(_ => Disconnect()),
        isPaused.Where(paused => !paused).Subscribe(_ => Connect()));

    public void Dispose() => Disconnect();

    void Connect()
    {
        if (stream is not null) return;
        // The sound libraries of Linux fill the terminal while they look for a device.
        using (OperatingSystem.IsLinux() ? new MutedStandardError() : null) Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    void Disconnect()
    {
        if (stream is null) return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* samples, uint count) => Source.Fill(new Span<float>(samples, (int)count));
}

using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vandrel.Desktop.Tests;

/// <summary>A program that a test has started, with what it has printed. Disposing it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = [], errors = [];
    readonly Task reading;

    /// <summary>A variable set to null in <paramref name="environment"/> is taken away.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        process = Process.Start(start)!;
        reading = Task.WhenAll(Collect(process.StandardOutput, output), Collect(process.StandardError, errors));
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public IReadOnlyCollection<string> Output => output;
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits for the program to end, and returns its exit code.</summary>
    public int WaitForExit(TimeSpan? limit = null)
    {
        if (!process.WaitForExit(limit ?? Wait.Limit)) throw new PlayException($"Still running: {this}");
        reading.Wait(Wait.Limit);
        return process.ExitCode;
    }

    /// <summary>Sends a signal by its name, such as "TERM".</summary>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("bash", ["-c", "kill -s \"$0\" \"$1\"", name, $"{Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Sends SIGKILL at this very moment, without starting another program for it.</summary>
    public void Kill() => process.Kill();

    public override string ToString() => string.Join('\n', [process.StartInfo.FileName, .. output, .. errors]);

    public void Dispose()
    {
        // Asked politely, an X server takes its socket with it.
        if (!HasExited) Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    // On a thread of its own, because the tests keep the pool's threads waiting.
    static Task Collect(StreamReader reader, ConcurrentQueue<string> lines) => Task.Factory.StartNew(() =>
    {
        while (reader.ReadLine() is { } line) lines.Enqueue(line);
    }, TaskCreationOptions.LongRunning);
}

using System.Diagnostics;

namespace Vandrel.Desktop.Tests;

/// <summary>Waiting for another process. Only a hang runs into the limit; nothing here measures speed.</summary>
public static class Wait
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <param name="limit">Longer than <see cref="Limit"/> for what is known to take long, such as a truck's trip.</param>
    public static void Until(Func<bool> happened, Func<string> complaint, TimeSpan? limit = null)
    {
        for (var clock = Stopwatch.StartNew(); !happened(); Thread.Sleep(50))
        {
            if (clock.Elapsed > (limit ?? Limit)) throw new PlayException(complaint());
        }
    }
}

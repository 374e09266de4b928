using System.Diagnostics;

namespace Vandrel.Desktop.Tests;

/// <summary>Waiting for another process. Only a hang runs into the limit; nothing here measures speed.</summary>
public static class Wait
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    public static void Until(Func<bool> happened, Func<string> complaint)
    {
        for (var clock = Stopwatch.StartNew(); !happened(); Thread.Sleep(50))
        {
            if (clock.Elapsed > Limit) throw new PlayException(complaint());
        }
    }
}

/*
 * Points the process's descriptor 2 at /dev/null and keeps a duplicate of the old one, which
 * disposal puts back.
 */
using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>Discards what native code writes to standard error, until disposed. Linux only.</summary>
sealed class MutedStandardError : IDisposable
{
    const int StandardError = 2;

    /// <summary>
    /// Field initializers run before the constructor's body, so this duplicates the descriptor
    /// before dup2 replaces it.
    /// </summary>
    readonly int saved = dup(StandardError);

    public MutedStandardError()
    {
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
    }

    public void Dispose()
    {
        dup2(saved, StandardError);
        close(saved);
    }

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int from, int to);

    [DllImport("libc")]
    static extern int close(int descriptor);
}

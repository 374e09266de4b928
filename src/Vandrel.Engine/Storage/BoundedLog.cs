using System.Text;

namespace Vandrel.Engine;

/// <summary>
/// A file of lines that never outgrows <c>maxBytes</c>: when full it becomes "NAME.1", in place of the one before, and starts
/// afresh. Safe from any thread. A line that cannot be written is dropped, because a log must never stop the game.
/// </summary>
public sealed class BoundedLog(string path, int maxBytes = 1 << 20) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;
    bool disposed;

    /// <summary>Adds a line, which is with the system when this returns. False when it was dropped.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (disposed || bytes.Length > maxBytes) return false;
            try
            {
                WithRoomFor(bytes.Length).Write(bytes);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Close();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    FileStream WithRoomFor(int length)
    {
        stream ??= Open();
        if (stream.Position + length <= maxBytes) return stream;
        Close();
        File.Move(path, path + ".1", overwrite: true);
        return stream = Open();
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);

    void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}

namespace Vandrel.Engine;

/// <summary>A draft that reads back otherwise than it was written, though the disk took the write without a word.</summary>
sealed class DraftNotKeptException(long kept, long written) : IOException(kept < written
    ? $"The disk kept only {kept} of the {written} bytes written."
    : "The disk kept other bytes than were written.")
{
    /// <summary>Fewer bytes than were written: most likely, the disk was full.</summary>
    public bool IsCutShort => kept < written;
}

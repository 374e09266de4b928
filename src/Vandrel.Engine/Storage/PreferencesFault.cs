namespace Vandrel.Engine;

/// <summary>Why the preferences could not be written, in the terms that a player can act on.</summary>
public enum PreferencesFault
{
    /// <summary>The latest write succeeded, or none has been tried.</summary>
    None,
    /// <summary>The disk, or the share of it that the user may fill, is full.</summary>
    DiskFull,
    /// <summary>The folder or the disk may not be written to.</summary>
    ReadOnly,
    /// <summary>Any other failure of the system's.</summary>
    Other,
}

namespace Vandrel.Engine;

/// <summary>Where the preferences came from when the store was opened.</summary>
public enum PreferencesOrigin
{
    /// <summary>Nothing had been stored yet.</summary>
    New,
    /// <summary>The file was read as usual.</summary>
    File,
    /// <summary>The file was damaged or gone, and the backup stands in for it.</summary>
    Backup,
    /// <summary>Neither the file nor its backup could be read, so the store starts empty.</summary>
    Lost,
}

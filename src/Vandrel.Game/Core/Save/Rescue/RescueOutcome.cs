namespace Vandrel.Common;

/// <summary>What became of a save that could not be taken up as it was. The numbers are stored.</summary>
public enum RescueOutcome
{
    /// <summary>It could not be read, and there was no backup: a new game began.</summary>
    Lost = 0,

    /// <summary>It could not be read, and the backup took its place.</summary>
    Restored = 1,

    /// <summary>It was read, but lacked parts or held values that did not fit, which the backup gave back where it could.</summary>
    Mended = 2,

    /// <summary>It had lost the mark of the finished tutorial, which starts over with a new game.</summary>
    TutorialRestarted = 3,
}

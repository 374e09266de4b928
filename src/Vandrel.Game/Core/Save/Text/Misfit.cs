namespace Vandrel.Common;

/// <summary>A value of a save that its field could not hold, or that the save lacked, and what was read in its place.</summary>
/// <param name="Path">Where it is, as "truckData[2].fuel".</param>
/// <param name="Was">Its text in the save; null when the save lacked it.</param>
/// <param name="Became">The text read in its place, or null when it was left out and its field kept its first value.</param>
/// <param name="FromBackup">What was read in its place is the backup's value for the same place.</param>
public sealed record Misfit(string Path, string? Was, string? Became, bool FromBackup = false)
{
    /// <summary>
    /// The save's own value is gone and nothing of the player's took its place: it was left out, or an entry of a list became
    /// blank. A fraction cut to a whole number is no such loss.
    /// </summary>
    public bool IsLost => !FromBackup && NameWas is null && (Became is null || IsBlank);

    /// <summary>An entry of a list that lost its value and became the blank of its type.</summary>
    public bool IsBlank { get; init; }

    /// <summary>
    /// The spoiled name under which the save held a member: read as the field at the path where it can only have been that
    /// one (<see cref="Became"/> names it), or else passed over.
    /// </summary>
    public string? NameWas { get; init; }

    public override string ToString() =>
        NameWas is not null ? Became is null ? $"{Path} can have been no field or more than one, and is passed over"
            : $"the member named {NameWas} is read as {Path}" :
        (Was is null ? $"{Path} is lacking" : $"{Path} was '{Was}'")
        + (FromBackup ? $", is taken from the backup: {Became}" : Became is null ? ", is left out" : $", is '{Became}'");
}

namespace Vandrel.Common;

/// <summary>A value of a save that its field could not hold, and what was read in its place.</summary>
/// <param name="Path">Where it is, as "truckData[2].fuel".</param>
/// <param name="Was">Its text in the save.</param>
/// <param name="Became">The text read in its place, or null when it was left out and its field kept its first value.</param>
/// <param name="FromBackup">What was read in its place is the backup's value for the same place.</param>
public sealed record Misfit(string Path, string Was, string? Became, bool FromBackup = false)
{
    public override string ToString() =>
        FromBackup ? $"{Path} was '{Was}', is taken from the backup: {Became}"
        : Became is null ? $"{Path} was '{Was}', is left out"
        : $"{Path} was '{Was}', is '{Became}'";
}

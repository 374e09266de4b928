namespace Vandrel.Common;

/// <summary>What the player must be told about a save that could not be read.</summary>
/// <param name="UsedBackup">The backup took its place; otherwise a new game began.</param>
/// <param name="KeptAt">Where the damaged text is.</param>
public sealed record RescueReport(bool UsedBackup, string KeptAt);

namespace Vandrel.Common;

/// <summary>What the player must be told about a save that could not be read whole, or was put aside.</summary>
/// <param name="Outcome">What stands in for the save.</param>
/// <param name="KeptAt">Where the save, or the file that held it, is kept as it was.</param>
public sealed record RescueReport(RescueOutcome Outcome, string KeptAt)
{
    /// <summary>Where the backup is kept as it was, beside <see cref="KeptAt"/>; null where it is not.</summary>
    public string? BackupKeptAt { get; init; }

    /// <summary>The parts of the game, as terms, that the load took from the backup.</summary>
    public IReadOnlyList<int> CameBack { get; init; } = [];

    /// <summary>The parts of the game, as terms, of which the load left something out.</summary>
    public IReadOnlyList<int> Lost { get; init; } = [];
}

namespace Vandrel.Engine;

/// <summary>
/// The machine's own count since it started, which goes on while it sleeps. Read beside the wall clock at a save and again
/// at the next start, it tells the time away from a wall clock that was set meanwhile, as long as the machine has not
/// started again in between.
/// </summary>
public interface IMachineClock
{
    /// <summary>What tells this start of the machine from every other one; null when the system does not say.</summary>
    string? Boot { get; }

    /// <summary>The time since the machine started, sleep included.</summary>
    TimeSpan SinceBoot { get; }
}

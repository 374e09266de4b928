namespace Vandrel.Engine;

/// <summary>The clocks read at one instant: the wall clock, the run's steady one, and the machine's where the host knows it.</summary>
/// <param name="Boot">The machine's start (<see cref="IMachineClock.Boot"/>); null when the host cannot tell.</param>
/// <param name="SinceBoot">The machine's steady time since that start; only meant when there is a boot.</param>
public readonly record struct ClockReading(DateTimeOffset Wall, TimeSpan Steady, string? Boot, TimeSpan SinceBoot)
{
    /// <summary>The wall clock less the steady one: a step of the wall clock changes it, time passing does not.</summary>
    public DateTimeOffset Distance => Wall - Steady;

    /// <summary>
    /// The wall clock stands at the calendar's last moment, as it reads for any past it: it has stopped, and tells nothing
    /// of steps.
    /// </summary>
    public bool IsAtCalendarEnd => Wall.Ticks == DateTime.MaxValue.Ticks || Wall.UtcTicks == DateTime.MaxValue.Ticks;
}

namespace Vandrel.Common;

/// <summary>
/// Tells a step of the wall clock from time passing, by the distance between the wall clock and the steady one, which a
/// step changes and time passing does not. It keeps how far the clock is set back in this run, all steps together, so that
/// putting the clock right gives back no more than that: a clock set forward past it cannot be told from time away.
/// </summary>
public sealed class ClockSteps(DateTimeOffset firstDistance)
{
    /// <summary>
    /// The system's time keeping steps the clock by far less than this, and a player who sets it moves it by minutes at
    /// least. Smaller steps are let be until together they come to more: they hold the waits up for no longer than this.
    /// </summary>
    public static readonly TimeSpan Jitter = TimeSpan.FromSeconds(2);

    /// <summary>The wall clock less the steady clock, as last accepted.</summary>
    DateTimeOffset accepted = firstDistance;

    /// <summary>How far the clock is set back in this run, all steps together, less what was put right since.</summary>
    public TimeSpan Total { get; private set; }

    /// <summary>Whether <paramref name="span"/> is a step at all, and not the jitter of the system's time keeping.</summary>
    public static bool IsStep(TimeSpan span) => span.Duration() > Jitter;

    /// <summary>
    /// How far the moments move back for the wall clock's step to <paramref name="distance"/> from the steady clock, and
    /// counts it: back by a step back, forward by a step forward as far as it puts the set-backs right, and not at all within
    /// the jitter, which leaves the accepted distance as it was.
    /// </summary>
    public TimeSpan Step(DateTimeOffset distance)
    {
        var ahead = distance - accepted;
        if (!IsStep(ahead)) return TimeSpan.Zero;
        accepted = distance;
        // The total is never below zero, so a step back always comes in whole.
        var back = ahead < Total ? -ahead : -Total;
        Total += back;
        return back;
    }

    /// <summary>Counts a set-back that the steady clock of this run did not see, one made while the game was closed.</summary>
    public void CountSetBack(TimeSpan back)
    {
        if (back > TimeSpan.Zero) Total += back;
    }
}

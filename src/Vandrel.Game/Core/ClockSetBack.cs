namespace Vandrel.Common;

/// <summary>
/// When the wall clock goes back, every moment that the game keeps goes back with it, so that each wait has as long to
/// go as before: none stands still for the span. While the game runs, a clock that then goes ahead of the steady one is
/// being put right, and the moments go forward again, by no more than they went back in this run; so a step back and
/// its correction leave every wait as it was. Between two runs on the same boot the machine's steady clock tells the time
/// away, and the moments follow the wall clock both ways. Any other clock set forward cannot be told from real time away,
/// so it is left as it is.
/// </summary>
public sealed class ClockSetBack
{
    readonly Signal<TimeSpan> movedBack = new();

    /// <summary>From the clocks as the store read its file, so that no step goes unseen before the first load.</summary>
    readonly ClockSteps steps = new(Time.AtStoreRead.Distance);

    /// <summary>The save in the store is still the one read with its file: no load and no frame of the world came since.</summary>
    bool isAsRead = true;

    static ClockSetBack Current => App.Current.State<ClockSetBack>();

    /// <inheritdoc cref="ClockSteps.Total"/>
    public static TimeSpan Total => Current.steps.Total;

    /// <summary>
    /// Each span by which the moments were moved back, or forward again when it is negative. Moments that only live in
    /// memory follow it, through <see cref="Moments.Earlier"/>.
    /// </summary>
    public static Observable<TimeSpan> MovedBack => Current.movedBack;

    /// <summary>
    /// At load: the clock was set while the game was closed, or it stepped since the store read the save. The moved moments
    /// are saved at once, since the next start would else move the saved ones by less, and the waits would grow by the time
    /// played meanwhile. The frame that builds the world passes its own saves over, so this save comes in the next one.
    /// Until the world's first frame looks again, the clocks are held at this reading: the world is set up on the moments
    /// as they stand now, and a step meanwhile moves them all together afterwards.
    /// </summary>
    /// <param name="stamp">The <see cref="SaveStamp"/> stored beside the save, if any.</param>
    public static void AtLoad(UserDataManager.UserData data, string? stamp)
    {
        Time.Hold(null);
        var now = Time.Read();
        var current = Current;
        var back = current.isAsRead ? current.SinceRead(data, stamp, now) : current.SinceLastLoad(data, stamp, now);
        current.isAsRead = false;
        Time.Hold(now);
        if (back != TimeSpan.Zero) App.Current.Post(UserDataManager.Instance.SaveData);
    }

    /// <summary>
    /// Every frame of the world: sees whether the wall clock fell behind the steady one, or went ahead of it while a
    /// set-back is still to be put right, since the last distance between them that was accepted, so that steps too
    /// small to count add up until they do. The steady clock goes on while the machine sleeps, so a sleep is no step.
    /// The first frame lets go of the clocks held at load.
    /// </summary>
    public static void Watch()
    {
        Time.Hold(null);
        var current = Current;
        current.isAsRead = false;
        if (current.StepTo(Time.Read()) is var step && step != TimeSpan.Zero)
        {
            Move(UserDataManager.Instance.data, step, step);
            Tell(step, "while the game ran");
            UserDataManager.Instance.SaveData();
        }
    }

    /// <summary>
    /// The first load of the save that the store read: first what the clock did while the game was closed, compared at the
    /// read, then its steps since. A set-back while closed counts, so that putting it right in this run gives it back.
    /// </summary>
    TimeSpan SinceRead(UserDataManager.UserData data, string? stamp, ClockReading now)
    {
        var (saved, read) = (data.savedTime.Value, Time.AtStoreRead);
        var closed = SaveStamp.SetBackSince(stamp, saved, read) ?? Max(saved - read.Wall, TimeSpan.Zero);
        if (!ClockSteps.IsStep(closed)) closed = TimeSpan.Zero;
        else Tell(closed, "while the game was closed");
        steps.CountSetBack(closed);
        var step = StepTo(now);
        if (step != TimeSpan.Zero) Tell(step, "since the save was read");
        Move(data, closed + step, step);
        return closed + step;
    }

    /// <summary>
    /// A save loaded again in the same run (a start tried again, the game scene built anew) follows the clock's steps since
    /// the last reading, which no frame of the world saw. Its own moments follow the clock since the save was written, by
    /// its stamp. Without one, a save still ahead of the clock was not written since an earlier load of this run moved it:
    /// it moves back the same way, but its set-back has been counted once already.
    /// </summary>
    TimeSpan SinceLastLoad(UserDataManager.UserData data, string? stamp, ClockReading now)
    {
        var step = StepTo(now);
        if (step != TimeSpan.Zero) Tell(step, "since the last load");
        var saved = data.savedTime.Value;
        var rest = SaveStamp.SetBackSince(stamp, saved, now) - step ?? Max(Moments.Earlier(saved, step) - now.Wall, TimeSpan.Zero);
        if (!ClockSteps.IsStep(rest)) rest = TimeSpan.Zero;
        else Tell(rest, "before the save was loaded again");
        Move(data, step + rest, step);
        return step + rest;
    }

    /// <summary>The step to <paramref name="reading"/>; none while the clock stands at the calendar's end.</summary>
    TimeSpan StepTo(ClockReading reading) => reading.IsAtCalendarEnd ? TimeSpan.Zero : steps.Step(reading.Distance);

    /// <summary>
    /// Moves the moments of <paramref name="data"/> by <paramref name="back"/>, and those in memory by
    /// <paramref name="inMemory"/>, the part of it that the steps of this run made.
    /// </summary>
    static void Move(UserDataManager.UserData data, TimeSpan back, TimeSpan inMemory)
    {
        if (back != TimeSpan.Zero) Moments.MoveBack(data, back);
        if (inMemory != TimeSpan.Zero) Current.movedBack.Send(inMemory);
    }

    static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    static void Tell(TimeSpan span, string when)
    {
        var way = span > TimeSpan.Zero ? "back" : "forward";
        var size = TimeSpan.FromSeconds(Math.Round(Math.Abs(span.TotalSeconds)));
        Log.Warning(FormattableString.Invariant($"The clock went {way} {size:c} {when}; every wait moves {way} with it"));
    }
}

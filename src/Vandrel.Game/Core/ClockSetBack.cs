using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vandrel.Common;

/// <summary>
/// When the wall clock goes back, every moment that the game keeps goes back with it, so that each wait has as long to
/// go as before: none stands still for the span. While the game runs, a clock that then goes ahead of the steady one is
/// being put right, and the moments go forward again, by no more than they went back in this run; so a step back and
/// its correction leave every wait as it was. Any other clock set forward cannot be told from real time away, so it is
/// left as it is.
/// </summary>
public sealed class ClockSetBack
{
    /// <summary>
    /// The system's time keeping steps the clock by far less than this, and a player who sets it moves it by minutes at
    /// least. Smaller steps are let be until together they come to more: they hold the waits up for no longer than this.
    /// </summary>
    static readonly TimeSpan Jitter = TimeSpan.FromSeconds(2);

    readonly Signal<TimeSpan> movedBack = new();
    TimeSpan total;

    /// <summary>
    /// The wall clock less the steady clock, as last accepted: a step of the wall clock changes it, time passing does
    /// not. Taken at the first load of the run, or else at the first frame of the world, so that no step goes unseen
    /// between the two.
    /// </summary>
    DateTimeOffset? accepted;

    static ClockSetBack Current => App.Current.State<ClockSetBack>();

    /// <summary>How far the clock is set back in this run, all steps together, less what was put right since.</summary>
    public static TimeSpan Total => Current.total;

    /// <summary>
    /// Each span by which the moments were moved back, or forward again when it is negative. Moments that only live in
    /// memory follow it, through <see cref="Earlier"/>.
    /// </summary>
    public static Observable<TimeSpan> MovedBack => Current.movedBack;

    /// <summary>
    /// At load: a clock behind the time of the save was set back while the game was closed. The moved moments are saved
    /// at once, since the next start would else move the saved ones back by less, and the waits would grow by the time
    /// played meanwhile. The frame that builds the world passes its own saves over, so this save comes in the next one.
    /// A save loaded again in the same run (a start tried again, the game scene built anew) first follows the clock's
    /// steps since the last reading, which no frame of the world saw: a save written meanwhile holds moments of the clock
    /// before them. A save that is still ahead of the clock then was not written since an earlier load of this run moved
    /// it: it moves back the same way, but its set-back has been counted once already.
    /// </summary>
    public static void AtLoad(UserDataManager.UserData data)
    {
        var (now, distance) = Reading();
        var isFirst = Current.accepted is null;
        var step = Current.Step(distance);
        if (step != TimeSpan.Zero) Follow(step, "since the last load", data);
        var behind = data.savedTime.Value - now;
        if (behind > Jitter && isFirst) Follow(behind, "while the game was closed", data);
        else if (behind > Jitter)
        {
            MoveBack(data, behind);
            Tell(behind, "before the save was loaded again");
        }
        else if (step == TimeSpan.Zero) return;
        App.Current.Post(UserDataManager.Instance.SaveData);
    }

    /// <summary>
    /// Every frame of the world: sees whether the wall clock fell behind the steady one, or went ahead of it while a
    /// set-back is still to be put right, since the last distance between them that was accepted, so that steps too
    /// small to count add up until they do. The steady clock goes on while the machine sleeps, so a sleep is no step.
    /// </summary>
    public static void Watch()
    {
        if (Current.Step(Reading().Distance) is var step && step != TimeSpan.Zero)
        {
            Follow(step, "while the game ran", UserDataManager.Instance.data);
            UserDataManager.Instance.SaveData();
        }
    }

    /// <summary>The wall clock, and its distance from the steady clock, read together.</summary>
    static (DateTimeOffset Now, DateTimeOffset Distance) Reading()
    {
        var (now, steady) = (Time.Now, Time.SteadyNow);
        return (now, now - steady);
    }

    /// <summary>
    /// How far the moments move for the wall clock's step to <paramref name="distance"/> from the steady clock: back by a
    /// step back, forward by a step forward as far as it puts the set-backs right, and not at all within the jitter,
    /// which leaves the accepted distance as it was. What goes past the set-backs is time away, as a clock set forward
    /// while the game is closed is. The first reading of the run is only accepted.
    /// </summary>
    TimeSpan Step(DateTimeOffset distance)
    {
        var ahead = distance - (accepted ??= distance);
        if (ahead.Duration() <= Jitter) return TimeSpan.Zero;
        accepted = distance;
        // The total is never below zero, so a step back always comes in whole.
        return ahead < total ? -ahead : -total;
    }

    /// <summary>Counts a step of the clock, moves the moments of <paramref name="data"/> and those in memory, and says so.</summary>
    static void Follow(TimeSpan span, string when, UserDataManager.UserData data)
    {
        // First the total, so that a timer that a moved moment restarts counts from the new moment alone.
        Current.total += span;
        MoveBack(data, span);
        Current.movedBack.Send(span);
        Tell(span, when);
    }

    static void Tell(TimeSpan span, string when)
    {
        var way = span > TimeSpan.Zero ? "back" : "forward";
        var size = TimeSpan.FromSeconds(Math.Round(Math.Abs(span.TotalSeconds)));
        Log.Warning(FormattableString.Invariant($"The clock went {way} {size:c} {when}; every wait moves {way} with it"));
    }

    /// <summary>
    /// Moves <paramref name="moment"/> back with the clock, or forward when <paramref name="span"/> is negative; no time
    /// and the end of time stay as they are. A moment that would leave the calendar, as the instant or as its own wall
    /// clock reads it, stops at that end: long past, or never.
    /// </summary>
    public static DateTimeOffset Earlier(DateTimeOffset moment, TimeSpan span)
    {
        if (moment == DateTimeOffset.MinValue || moment == DateTimeOffset.MaxValue) return moment;
        var offset = moment.Offset.Ticks;
        var (first, last) = (DateTime.MinValue.Ticks + Math.Max(0, -offset), DateTime.MaxValue.Ticks - Math.Max(0, offset));
        var moved = (Int128)moment.UtcTicks - span.Ticks;
        return moved < first ? DateTimeOffset.MinValue
            : moved > last ? DateTimeOffset.MaxValue
            : new DateTimeOffset((long)moved + offset, moment.Offset);
    }

    /// <summary>Every moment that the save writes, found by the save's own rule: public fields, cells and lists.</summary>
    static void MoveBack(object? node, TimeSpan span)
    {
        switch (node)
        {
            case null or string or ValueType:
                return;
            case Cell<DateTimeOffset> moment:
                moment.Value = Earlier(moment.Value, span);
                return;
            case ObservableList<DateTimeOffset> moments:
                for (var i = 0; i < moments.Count; i++) moments[i] = Earlier(moments[i], span);
                return;
            case IEnumerable entries:
                foreach (var entry in entries) MoveBack(entry, span);
                return;
        }
        var type = node.GetType();
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Cell<>))
        {
            MoveBack(type.GetProperty(nameof(Cell<int>.Value))!.GetValue(node), span);
            return;
        }
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(JsonIgnoreAttribute))) continue;
            if (field.FieldType == typeof(DateTimeOffset)) field.SetValue(node, Earlier((DateTimeOffset)field.GetValue(node)!, span));
            else MoveBack(field.GetValue(node), span);
        }
    }
}

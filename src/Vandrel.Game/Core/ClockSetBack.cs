using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vandrel.Common;

/// <summary>
/// When the wall clock goes back, every moment that the game keeps goes back with it, so that each wait has as long to
/// go as before: none stands still for the span, and none ends early when the clock is put right again. A clock set
/// forward cannot be told from real time away, so it is left as it is.
/// </summary>
public sealed class ClockSetBack
{
    /// <summary>
    /// The system's time keeping steps the clock by far less than this, and a player who sets it moves it by minutes at
    /// least. A smaller step is let be: it holds the waits up for no longer than itself.
    /// </summary>
    static readonly TimeSpan Jitter = TimeSpan.FromSeconds(2);

    readonly Signal<TimeSpan> movedBack = new();
    TimeSpan total;

    static ClockSetBack Current => App.Current.State<ClockSetBack>();

    /// <summary>How far the clock has been set back in this run, all steps together.</summary>
    public static TimeSpan Total => Current.total;

    /// <summary>Each span by which the moments were moved back. Moments that only live in memory follow it.</summary>
    public static Observable<TimeSpan> MovedBack => Current.movedBack;

    /// <summary>At load: a clock behind the time of the save was set back while the game was closed.</summary>
    public static void AtLoad(UserDataManager.UserData data)
    {
        var behind = data.savedTime.Value - Time.Now;
        if (behind > Jitter) MoveBack(data, behind, "while the game was closed");
    }

    /// <summary>Moves <paramref name="moment"/> back with the clock; no time and the end of time stay as they are.</summary>
    public static DateTimeOffset Earlier(DateTimeOffset moment, TimeSpan span) =>
        moment == DateTimeOffset.MinValue || moment == DateTimeOffset.MaxValue ? moment
        : moment - DateTimeOffset.MinValue > span ? moment - span : DateTimeOffset.MinValue;

    static void MoveBack(UserDataManager.UserData data, TimeSpan span, string when)
    {
        // First the total, so that a timer that a moved moment restarts counts from the new moment alone.
        Current.total += span;
        MoveBack(data, span);
        Current.movedBack.Send(span);
        Log.Warning(FormattableString.Invariant(
            $"The clock went back {TimeSpan.FromSeconds(Math.Round(span.TotalSeconds)):c} {when}; every wait moves back with it"));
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

    /// <summary>Sees, from one frame to the next, whether the wall clock fell behind the steady one.</summary>
    public sealed class Watch
    {
        (DateTimeOffset Wall, TimeSpan Steady)? last;

        public void Check()
        {
            var (wall, steady) = (Time.Now, Time.SteadyNow);
            if (last is (var lastWall, var lastSteady) && lastWall + (steady - lastSteady) - wall is var behind && behind > Jitter)
            {
                MoveBack(UserDataManager.Instance.data, behind, "while the game ran");
                UserDataManager.Instance.SaveData();
            }
            last = (wall, steady);
        }
    }
}

using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vandrel.Common;

/// <summary>Moves the game's moments with the clock: each on its own, or every one that a save record writes.</summary>
public static class Moments
{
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
    public static void MoveBack(object? node, TimeSpan span)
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

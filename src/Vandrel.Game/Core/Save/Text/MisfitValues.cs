using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using static Vandrel.Common.SaveNodes;

namespace Vandrel.Common;

/// <summary>
/// Puts a value that its field can hold in the place of each one that it cannot, so that one spoiled figure costs the
/// player that figure and not the game. A fraction loses what follows the point. A member that does not fit otherwise,
/// a number beyond its field's range as well, takes the backup's value for the same place if that fits, or else is left
/// out, so that its field keeps its first value. An entry of a list, whose place in the backup may hold another thing,
/// becomes blank; what the blank means is for the repair to say.
/// </summary>
sealed class MisfitValues(JsonSerializerOptions options)
{
    static readonly Dictionary<Type, (decimal Min, decimal Max)> WholeNumbers = new()
    {
        [typeof(int)] = (int.MinValue, int.MaxValue),
        [typeof(long)] = (long.MinValue, long.MaxValue),
    };

    readonly List<Misfit> misfits = [];

    /// <summary>Fits the members of the object in place, and says what it changed.</summary>
    /// <param name="backup">The same record in the backup, to take a member from that does not fit here.</param>
    public static IReadOnlyList<Misfit> Fit(JsonObject record, JsonObject? backup, Type type, JsonSerializerOptions options)
    {
        var values = new MisfitValues(options);
        values.FitMembers(record, backup, type, "");
        return values.misfits;
    }

    void FitMembers(JsonObject members, JsonObject? backup, Type type, string path)
    {
        foreach (var field in options.GetTypeInfo(type).Properties)
        {
            if (!members.TryGetPropertyValue(field.Name, out var node)) continue;
            var place = Place(path, field.Name);
            var earlier = backup?[field.Name];
            var (fits, value) = Fit(node, earlier as JsonObject, field.PropertyType, place);
            if (fits && value == node) continue;
            var fromBackup = !fits && earlier is not null && Reads(earlier, field.PropertyType);
            if (fromBackup) value = earlier!.DeepClone();
            if (fits || fromBackup) members[field.Name] = value;
            else members.Remove(field.Name);
            misfits.Add(new Misfit(place, Text(node), fits || fromBackup ? Text(value) : null, fromBackup));
        }
    }

    void FitEntries(JsonArray entries, Type type, string path)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var (fits, value) = Fit(entries[i], null, type, $"{path}[{i}]");
            if (fits && value == entries[i]) continue;
            var fitted = fits ? value : Blank(type);
            misfits.Add(new Misfit($"{path}[{i}]", Text(entries[i]), Text(fitted)) { IsBlank = !fits });
            entries[i] = fitted;
        }
    }

    /// <summary>Whether the node reads as the type once what it holds is fitted, and the node or one to take its place.</summary>
    (bool Fits, JsonNode? Value) Fit(JsonNode? node, JsonObject? backup, Type type, string path)
    {
        if (Reads(node, type)) return (true, node);
        type = Bare(type);
        if (IsA(typeof(ObservableList<>), type) && node is JsonArray entries)
            FitEntries(entries, type.GenericTypeArguments[0], path);
        else if (options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object && node is JsonObject members)
            FitMembers(members, backup, type, path);
        else if (Whole(node, type.IsEnum ? Enum.GetUnderlyingType(type) : type) is { } whole) node = whole;
        else return (false, null);
        return (Reads(node, type), node);
    }

    /// <summary>A fraction without what follows the point, where that is in the range of its field.</summary>
    static JsonNode? Whole(JsonNode? node, Type type) =>
        WholeNumbers.TryGetValue(type, out var range) && node?.GetValueKind() == JsonValueKind.Number
        && decimal.TryParse(node.ToJsonString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && decimal.Truncate(number) is var whole && whole >= range.Min && whole <= range.Max
            ? JsonValue.Create((long)whole)
            : null;

    /// <summary>An entry that lost its value: null where the type may be null, or else zero.</summary>
    JsonNode? Blank(Type type)
    {
        type = Bare(type);
        return type.IsValueType ? JsonSerializer.SerializeToNode(Activator.CreateInstance(type), type, options) : null;
    }

    bool Reads(JsonNode? node, Type type) => SaveNodes.Reads(node, type, options);
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Vandrel.Common;

/// <summary>
/// Puts a value that its field can hold in the place of each one that it cannot, so that one spoiled figure costs the
/// player that figure and not the game. A whole number beyond its field's range is clamped into it, and a fraction loses
/// what follows the point. Any other misfit goes: a member is left out, so that its field keeps its first value, and an
/// entry of a list, where the place counts, becomes blank. What the blank means is for the repair to say.
/// </summary>
sealed class MisfitValues(JsonSerializerOptions options)
{
    static readonly Dictionary<Type, Func<double, JsonNode>> WholeNumbers = new()
    {
        [typeof(int)] = value => JsonValue.Create(int.CreateSaturating(value)),
        [typeof(long)] = value => JsonValue.Create(long.CreateSaturating(value)),
    };

    readonly List<Misfit> misfits = [];

    /// <summary>Fits the members of the object in place, and says what it changed.</summary>
    public static IReadOnlyList<Misfit> Fit(JsonObject record, Type type, JsonSerializerOptions options)
    {
        var values = new MisfitValues(options);
        values.FitMembers(record, type, "");
        return values.misfits;
    }

    void FitMembers(JsonObject members, Type type, string path)
    {
        foreach (var field in options.GetTypeInfo(type).Properties)
        {
            if (!members.TryGetPropertyValue(field.Name, out var node)) continue;
            var place = path.Length == 0 ? field.Name : $"{path}.{field.Name}";
            var (fits, value) = Fit(node, field.PropertyType, place);
            if (fits && value == node) continue;
            misfits.Add(new Misfit(place, Text(node), fits ? Text(value) : null));
            if (fits) members[field.Name] = value;
            else members.Remove(field.Name);
        }
    }

    void FitEntries(JsonArray entries, Type type, string path)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var (fits, value) = Fit(entries[i], type, $"{path}[{i}]");
            if (fits && value == entries[i]) continue;
            var fitted = fits ? value : Blank(type);
            misfits.Add(new Misfit($"{path}[{i}]", Text(entries[i]), Text(fitted)));
            entries[i] = fitted;
        }
    }

    /// <summary>Whether the node reads as the type once what it holds is fitted, and the node or one to take its place.</summary>
    (bool Fits, JsonNode? Value) Fit(JsonNode? node, Type type, string path)
    {
        if (Reads(node, type)) return (true, node);
        type = Bare(type);
        if (IsA(typeof(ObservableList<>), type) && node is JsonArray entries)
            FitEntries(entries, type.GenericTypeArguments[0], path);
        else if (options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object && node is JsonObject members)
            FitMembers(members, type, path);
        else if (WholeNumbers.TryGetValue(type.IsEnum ? Enum.GetUnderlyingType(type) : type, out var clamp)
            && node?.GetValueKind() == JsonValueKind.Number)
            node = clamp(double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture));
        else return (false, null);
        return (Reads(node, type), node);
    }

    /// <summary>An entry that lost its value: null where the type may be null, or else zero.</summary>
    JsonNode? Blank(Type type)
    {
        type = Bare(type);
        return type.IsValueType ? JsonSerializer.SerializeToNode(Activator.CreateInstance(type), type, options) : null;
    }

    /// <summary>A cell is written as its bare value.</summary>
    static Type Bare(Type type) => IsA(typeof(Cell<>), type) ? Bare(type.GenericTypeArguments[0]) : type;

    bool Reads(JsonNode? node, Type type)
    {
        try
        {
            node.Deserialize(type, options);
            return true;
        }
        catch (Exception)
        {
            // Whatever the reason: a value of the wrong kind, a string that is no text, or anything else a converter meets.
            return false;
        }
    }

    /// <summary>The node's text, cut short: a list in the place of a figure may be long.</summary>
    static string Text(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        return text.Length > 80 ? text[..79] + "…" : text;
    }

    static bool IsA(Type generic, Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;
}

using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;
using static Vandrel.Common.SaveNodes;

namespace Vandrel.Common;

/// <summary>
/// Finds the members of a save's record, and of the objects in it, that the save lacks or holds under a spoiled name. The
/// game writes every field, so a member that is not there was lost. A spoiled name that can have been only one field is
/// that field. A member that is still lacking takes the backup's value for the same place where that fits, or else keeps its
/// field's first value. The same place is the same member of the same object: in a list, where each place may hold another
/// thing in the backup, only the entries that say which thing they are have one (a city by its id, a truck by its birth,
/// a road by its place on the map).
/// </summary>
sealed class MissingMembers(JsonSerializerOptions options)
{
    /// <summary>How an entry of a list is known again in the backup's list: by this member, or by its place where null.</summary>
    static readonly Dictionary<Type, string?> Identities = new()
    {
        [typeof(CityModel)] = nameof(CityModel.id),
        [typeof(TruckModel)] = nameof(TruckModel.birthID),
        [typeof(RoadModel)] = null,
    };

    readonly List<Misfit> misfits = [];

    /// <summary>Fills in the members of the object in place, and says what it found.</summary>
    /// <param name="backup">The same record in the backup, to take a member from that this one lacks.</param>
    public static IReadOnlyList<Misfit> Fill(JsonObject record, JsonObject? backup, Type type, JsonSerializerOptions options)
    {
        var members = new MissingMembers(options);
        members.Walk(record, backup, type, "");
        return members.misfits;
    }

    void Walk(JsonNode? node, JsonNode? backup, Type type, string path)
    {
        type = Bare(type);
        if (IsA(typeof(ObservableList<>), type) && node is JsonArray entries)
            WalkEntries(entries, backup as JsonArray, type.GenericTypeArguments[0], path);
        else if (options.GetTypeInfo(type).Kind == JsonTypeInfoKind.Object && node is JsonObject members)
            WalkMembers(members, backup as JsonObject, type, path);
        else DropSpoiledNames(node);
    }

    void WalkMembers(JsonObject members, JsonObject? backup, Type type, string path)
    {
        // What has no setter is never written, so it is never lacking either.
        var fields = options.GetTypeInfo(type).Properties.Where(field => field.Set is not null).ToList();
        ReadSpoiledNames(members, [.. fields.Select(field => field.Name)], path);
        foreach (var field in fields)
        {
            var place = Place(path, field.Name);
            var earlier = backup?[field.Name];
            if (members.TryGetPropertyValue(field.Name, out var node)) Walk(node, earlier, field.PropertyType, place);
            else if (earlier is not null && Reads(earlier, field.PropertyType, options))
            {
                members[field.Name] = earlier.DeepClone();
                misfits.Add(new Misfit(place, null, Text(earlier), FromBackup: true));
            }
            else misfits.Add(new Misfit(place, null, null));
        }
    }

    void WalkEntries(JsonArray entries, JsonArray? backup, Type type, string path)
    {
        var identity = Identities.TryGetValue(Bare(type), out var member) ? member : "";
        for (var i = 0; i < entries.Count; i++)
        {
            var earlier = identity switch
            {
                "" => null,
                null => backup?.Count == entries.Count ? backup[i] : null,
                _ => (entries[i] as JsonObject)?[identity] is { } id
                    ? backup?.FirstOrDefault(entry => JsonNode.DeepEquals((entry as JsonObject)?[identity], id))
                    : null,
            };
            Walk(entries[i], earlier, type, $"{path}[{i}]");
        }
    }

    /// <summary>Puts each member under a spoiled name under the field that it can only have been, unless that is there.</summary>
    void ReadSpoiledNames(JsonObject members, string[] fields, string path)
    {
        foreach (var name in members.Select(member => member.Key).Where(SpoiledName.IsSpoiled).ToList())
        {
            var value = members[name];
            members.Remove(name);
            var spelled = JsonSerializer.Serialize(name);
            if (SpoiledName.Match(name, fields) is not { } field || members.ContainsKey(field))
            {
                misfits.Add(new Misfit(Place(path, spelled), Text(value), null) { NameWas = spelled });
                continue;
            }
            members[field] = value;
            misfits.Add(new Misfit(Place(path, field), null, field) { NameWas = spelled });
        }
    }

    /// <summary>Where no field is, a spoiled name stands for nothing; and the writer would refuse it.</summary>
    static void DropSpoiledNames(JsonNode? node)
    {
        if (node is JsonArray entries)
            foreach (var entry in entries) DropSpoiledNames(entry);
        else if (node is JsonObject members)
        {
            foreach (var name in members.Select(member => member.Key).Where(SpoiledName.IsSpoiled).ToList()) members.Remove(name);
            foreach (var (_, value) in members) DropSpoiledNames(value);
        }
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vandrel.Common;

/// <summary>What the fitting of a save's tree asks of its nodes and of the record's types.</summary>
static class SaveNodes
{
    public static bool Reads(JsonNode? node, Type type, JsonSerializerOptions options)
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

    /// <summary>A cell is written as its bare value.</summary>
    public static Type Bare(Type type) => IsA(typeof(Cell<>), type) ? Bare(type.GenericTypeArguments[0]) : type;

    public static bool IsA(Type generic, Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    /// <summary>The path of a member of the object at the path, "" being the record itself.</summary>
    public static string Place(string path, string member) => path.Length == 0 ? member : $"{path}.{member}";

    /// <summary>The node's text, cut short: a list in the place of a figure may be long.</summary>
    public static string Text(JsonNode? node)
    {
        var text = node?.ToJsonString() ?? "null";
        return text.Length > 80 ? text[..79] + "…" : text;
    }
}

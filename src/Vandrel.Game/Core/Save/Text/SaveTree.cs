using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vandrel.Common;

/// <summary>
/// A save's text as a tree to be fitted, in which whatever the serializer would stumble over stays inside its own member.
/// A member named twice counts by its last value, as the serializer reads it; a member whose name is no text names no
/// field; a string that is no text keeps its escapes, so that no field reads it; and what lies deeper than the serializer
/// goes becomes null, where no field of the record is.
/// </summary>
static class SaveTree
{
    static readonly JsonTypeInfo<Escaped> EscapedText = (JsonTypeInfo<Escaped>)new JsonSerializerOptions
    {
        Converters = { new EscapedConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    }.GetTypeInfo(typeof(Escaped));

    /// <summary>The object that the text holds, or null when it holds another value. Text that is no JSON throws.</summary>
    public static JsonObject? Parse(string text, int maxDepth)
    {
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = int.MaxValue });
        var root = document.RootElement.Clone();
        return root.ValueKind == JsonValueKind.Object ? (JsonObject)Node(root, maxDepth - 1)! : null;
    }

    static JsonNode? Node(JsonElement element, int depthLeft) => element.ValueKind switch
    {
        JsonValueKind.Object or JsonValueKind.Array when depthLeft < 0 => null,
        JsonValueKind.Object => Members(element, depthLeft - 1),
        JsonValueKind.Array => new JsonArray([.. element.EnumerateArray().Select(entry => Node(entry, depthLeft - 1))]),
        JsonValueKind.String when !IsText(element) => JsonValue.Create(new Escaped(element.GetRawText()), EscapedText),
        _ => JsonValue.Create(element),
    };

    static JsonObject Members(JsonElement element, int depthLeft)
    {
        var members = new JsonObject();
        foreach (var member in element.EnumerateObject())
            if (IsText(member)) members[member.Name] = Node(member.Value, depthLeft);
        return members;
    }

    // A lone half of a pair of UTF-16 code units, escaped, is JSON but no text.
    static bool IsText(JsonElement text) => Decodes(() => text.GetString());

    static bool IsText(JsonProperty member) => Decodes(() => member.Name);

    static bool Decodes(Func<string?> decode)
    {
        try
        {
            decode();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    sealed record Escaped(string Json);

    sealed class EscapedConverter : JsonConverter<Escaped>
    {
        public override Escaped Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new JsonException("A string that is no text is never read back.");

        public override void Write(Utf8JsonWriter writer, Escaped value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Json, skipInputValidation: true);
    }
}

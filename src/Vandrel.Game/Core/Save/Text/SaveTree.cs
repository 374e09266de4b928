using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vandrel.Common;

/// <summary>
/// A save's text as a tree to be fitted, in which whatever the serializer would stumble over stays inside its own member.
/// A member named twice counts by its last value, as the serializer reads it; a member whose name is no text keeps it with
/// its lone halves, for the fitting to find what it was; a string that is no text keeps its escapes, so that no field reads
/// it; and what lies deeper than the serializer goes becomes null, where no field of the record is.
/// </summary>
static partial class SaveTree
{
    static readonly JsonTypeInfo<Escaped> EscapedText = (JsonTypeInfo<Escaped>)new JsonSerializerOptions
    {
        Converters = { new EscapedConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    }.GetTypeInfo(typeof(Escaped));

    /// <summary>The object that the text holds, or null when it holds another value. Text that is no JSON throws.</summary>
    public static JsonObject? Parse(string text, int maxDepth)
    {
        // The reader passes over any depth in a stride, where a document took seconds over one that is absurdly deep.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read()) return null;
        var root = Node(ref reader, maxDepth - 1);
        if (reader.Read()) throw new JsonException("The text goes on after its value.");
        return root as JsonObject;
    }

    static JsonNode? Node(ref Utf8JsonReader reader, int depthLeft)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject or JsonTokenType.StartArray when depthLeft < 0:
                reader.Skip();
                return null;
            case JsonTokenType.StartObject:
                var members = new JsonObject();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = Text(ref reader) ?? Spoiled(reader.ValueSpan);
                    reader.Read();
                    members[name] = Node(ref reader, depthLeft - 1);
                }
                return members;
            case JsonTokenType.StartArray:
                var entries = new JsonArray();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) entries.Add(Node(ref reader, depthLeft - 1));
                return entries;
            case JsonTokenType.Null:
                return null;
            case JsonTokenType.String when Text(ref reader) is null:
                var escaped = $"\"{Encoding.UTF8.GetString(reader.ValueSpan)}\"";
                return JsonValue.Create(new Escaped(escaped), EscapedText);
            default:
                return JsonValue.Create(JsonElement.ParseValue(ref reader));
        }
    }

    /// <summary>The string or name as text; null when it holds an escaped lone half of a pair of UTF-16 code units.</summary>
    static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A name as it stands, lone halves and all; the reader has checked its escapes already.</summary>
    static string Spoiled(ReadOnlySpan<byte> raw) => Escape().Replace(Encoding.UTF8.GetString(raw), escape =>
        escape.Groups[1].Success ? $"{(char)Convert.ToInt32(escape.Groups[1].Value, 16)}"
        : escape.Groups[2].Value switch
        {
            "b" => "\b",
            "f" => "\f",
            "n" => "\n",
            "r" => "\r",
            "t" => "\t",
            var itself => itself,
        });

    [GeneratedRegex(@"\\(?:u([0-9a-fA-F]{4})|(.))")]
    private static partial Regex Escape();

    sealed record Escaped(string Json);

    sealed class EscapedConverter : JsonConverter<Escaped>
    {
        public override Escaped Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            throw new JsonException("A string that is no text is never read back.");

        public override void Write(Utf8JsonWriter writer, Escaped value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Json, skipInputValidation: true);
    }
}

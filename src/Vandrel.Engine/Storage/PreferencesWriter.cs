using System.Text.Encodings.Web;
using System.Text.Json;
using Values = System.Collections.Immutable.ImmutableDictionary<string, object>;

namespace Vandrel.Engine;

/// <summary>Writes the store's values as the text of its file: one flat JSON object, its keys in order, easy to read.</summary>
static class PreferencesWriter
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The text of the file that holds these values, as UTF-8.</summary>
    public static ArraySegment<byte> Write(Values values)
    {
        var text = new MemoryStream();
        using (var json = new Utf8JsonWriter(text, Readable))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is string words) WriteInPieces(json, words);
                else if (value is int number) json.WriteNumberValue(number);
                else ((JsonElement)value).WriteTo(json);
            }

            json.WriteEndObject();
        }
        return new ArraySegment<byte>(text.GetBuffer(), 0, (int)text.Length);
    }

    // Escaping a whole save at once borrows buffers of a megabyte, which the pool then keeps for every thread that has written.
    static void WriteInPieces(Utf8JsonWriter json, ReadOnlySpan<char> text)
    {
        const int Piece = 1024;
        for (; text.Length > Piece; text = text[Piece..]) json.WriteStringValueSegment(text[..Piece], isFinalSegment: false);
        json.WriteStringValueSegment(text, isFinalSegment: true);
    }
}

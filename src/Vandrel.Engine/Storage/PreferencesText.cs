using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vandrel.Engine;

/// <summary>
/// The strings of the preferences file as text, whatever the disk did to them. Each piece that is no text, be it bytes that
/// are no UTF-8 or an escaped half of a pair of UTF-16 code units without the other, becomes a lone half: the characters
/// where it stands are lost, the rest of the string is kept, and whoever reads the string can tell where it was spoiled.
/// </summary>
static class PreferencesText
{
    /// <summary>Stands for bytes that are no UTF-8: the low half of a pair, alone.</summary>
    public const char Spoiled = '\uDFFF';

    /// <summary>The string or name on which the reader stands.</summary>
    public static string Read(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Spell(reader.ValueSpan);
        }
    }

    // The reader has checked the escapes already, and a backslash is always followed by one.
    static string Spell(ReadOnlySpan<byte> raw)
    {
        var text = new StringBuilder(raw.Length);
        Span<char> units = stackalloc char[2];
        while (!raw.IsEmpty)
        {
            var decoded = Rune.DecodeFromUtf8(raw, out var rune, out var length);
            if (decoded != OperationStatus.Done) text.Append(Spoiled);
            else if (rune.Value != '\\') text.Append(units[..rune.EncodeToUtf16(units)]);
            else if (raw[1] == 'u')
            {
                text.Append((char)int.Parse(raw.Slice(2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                length = 6;
            }
            else
            {
                text.Append(raw[1] switch
                {
                    (byte)'b' => '\b',
                    (byte)'f' => '\f',
                    (byte)'n' => '\n',
                    (byte)'r' => '\r',
                    (byte)'t' => '\t',
                    var itself => (char)itself,
                });
                length = 2;
            }
            raw = raw[length..];
        }
        return text.ToString();
    }
}

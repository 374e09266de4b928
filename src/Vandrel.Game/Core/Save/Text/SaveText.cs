using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vandrel.Common;

/// <summary>The save record as one JSON object: its public fields in order, cells as bare values, lists as arrays.</summary>
public static class SaveText
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        // The reader's own limit, said here so that the fitting can cut a tree to it.
        MaxDepth = 64,
        Converters = { new ObservableConverters(), new MomentConverter(), new FiniteFloatConverter() },
    };

    /// <summary>Lets another thread work out the record's shape, which would else stall the frame that loads it.</summary>
    public static void WarmUp()
    {
        var blank = new UserDataManager.UserData();
        Background.Run(() => { Write(blank); });
    }

    public static string Write(UserDataManager.UserData data) => JsonSerializer.Serialize(data, Options);

    /// <inheritdoc cref="TryRead(string, string?, out UserDataManager.UserData?, out string, out IReadOnlyList{Misfit})"/>
    public static bool TryRead(string text, [NotNullWhen(true)] out UserDataManager.UserData? data, out string error) =>
        TryRead(text, null, out data, out error, out _);

    /// <summary>
    /// Members that name no field are ignored. A member under a spoiled name that can have been only one field is read as
    /// that field. A member that the text lacks, or a value that its field cannot hold, for whatever reason reading it
    /// throws, is fitted, taken from the <paramref name="backup"/>'s text or left out, and said in
    /// <paramref name="misfits"/>; only a text that is no JSON object fails. A lone half of a pair of UTF-16 code units,
    /// where a spoiled file was read, makes the string or the figure that holds it no text.
    /// </summary>
    public static bool TryRead(string text, string? backup, [NotNullWhen(true)] out UserDataManager.UserData? data,
        out string error, out IReadOnlyList<Misfit> misfits)
    {
        misfits = [];
        text = WithLoneHalvesEscaped(text);
        var isWhole = TryDeserialize(text, out data, out error);
        try
        {
            if (SaveTree.Parse(text, Options.MaxDepth) is not { } record) return false;
            var earlier = Tree(backup);
            List<Misfit> found = [.. MissingMembers.Fill(record, earlier, typeof(UserDataManager.UserData), Options)];
            if (isWhole && found.Count == 0) return data is not null;
            found.AddRange(MisfitValues.Fit(record, earlier, typeof(UserDataManager.UserData), Options));
            if (!TryDeserialize(record.ToJsonString(), out data, out var fitted))
            {
                error = isWhole ? fitted : error;
                return false;
            }
            misfits = found;
            return true;
        }
        catch (Exception exception)
        {
            // Text that is no JSON stays as unreadable as it was; so does a record that the fitting could not take apart.
            if (exception is not JsonException) error += $" Fitting it failed: {exception.Message}";
            data = null;
            return false;
        }
    }

    /// <summary>The backup's record as a tree to take values from; null where there is none to be read.</summary>
    static JsonObject? Tree(string? backup)
    {
        try
        {
            return backup is null ? null : SaveTree.Parse(WithLoneHalvesEscaped(backup), Options.MaxDepth);
        }
        catch (Exception)
        {
            // A backup that does not read has nothing to give, and is no reason to fail the save that does.
            return null;
        }
    }

    /// <summary>
    /// Spelled as escapes, the halves reach the reader, which would else take each for a replacement. One that stands in a
    /// number, a true, a false or a null makes that value a string which is no text, so that it costs only that value.
    /// </summary>
    static string WithLoneHalvesEscaped(string text)
    {
        if (text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF') < 0) return text;
        var escaped = new StringBuilder(text.Length + 16);
        var inString = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogatePair(text, i)) escaped.Append(text, i++, 2);
            else if (char.IsSurrogate(text[i]) && inString) AppendEscape(escaped, text[i]);
            else if (!inString && IsBare(text, i))
            {
                var end = i;
                while (end < text.Length && IsBare(text, end)) end++;
                var token = text.AsSpan(i, end - i);
                if (token.IndexOfAnyInRange('\uD800', '\uDFFF') < 0) escaped.Append(token);
                else
                {
                    escaped.Append('"');
                    foreach (var unit in token)
                        if (char.IsSurrogate(unit)) AppendEscape(escaped, unit);
                        else escaped.Append(unit);
                    escaped.Append('"');
                }
                i = end - 1;
            }
            else if (text[i] == '\\' && inString && i + 1 < text.Length)
            {
                // An escape whose letter was spoiled leaves the half alone, and the string no text.
                if (!char.IsSurrogate(text[i + 1])) escaped.Append(text, i++, 2);
            }
            else
            {
                if (text[i] == '"') inString = !inString;
                escaped.Append(text[i]);
            }
        }
        return escaped.ToString();
    }

    /// <summary>Part of a number, a true, a false or a null, or a lone half where a byte of one was spoiled.</summary>
    static bool IsBare(string text, int i) =>
        char.IsAsciiLetterOrDigit(text[i]) || text[i] is '+' or '-' or '.'
        || (char.IsSurrogate(text[i]) && !char.IsSurrogatePair(text, i));

    static void AppendEscape(StringBuilder escaped, char half) =>
        escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)half:x4}");

    static bool TryDeserialize(string text, [NotNullWhen(true)] out UserDataManager.UserData? data, out string error)
    {
        try
        {
            data = JsonSerializer.Deserialize<UserDataManager.UserData>(text, Options);
            error = data is null ? "The save holds no record." : "";
        }
        catch (Exception exception)
        {
            // A misfit, a string that is no text, a nesting too deep: whatever it is, the text does not read as it is.
            (data, error) = (null, exception.Message);
        }
        return data is not null;
    }
}

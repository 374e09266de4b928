using System.Buffers;
using System.Collections.Immutable;
using System.Text.Json;
using Values = System.Collections.Immutable.ImmutableDictionary<string, object>;

namespace Vandrel.Engine;

/// <summary>
/// Reads the text of one of the store's files into its values: one flat JSON object. What a crash or an editor puts around
/// the object (a byte-order mark before it, NUL bytes or white space after it) is passed over, and a key whose name the
/// disk spoiled is taken for the one known key that it can have been.
/// </summary>
/// <param name="knownKeys">The keys that the program stores.</param>
sealed class PreferencesReader(IReadOnlyCollection<string> knownKeys, Action<LogLevel, string> log)
{
    static readonly SearchValues<byte> Blank = SearchValues.Create(0, (byte)' ', (byte)'\t', (byte)'\n', (byte)'\r');

    static ReadOnlySpan<byte> Mark => [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The values of the file's text, and the known keys that it held only under spoiled names. Throws a
    /// <see cref="JsonException"/> when the text holds no whole object.
    /// </summary>
    public (Values Values, ImmutableArray<string> Respelled) Read(ReadOnlySpan<byte> bytes, string fileName)
    {
        // Found on the way, but told only once the whole file has been read: a file that turns out damaged is told as such.
        var notes = new List<(LogLevel, string)>();
        if (bytes.StartsWith(Mark))
        {
            bytes = bytes[Mark.Length..];
            notes.Add((LogLevel.Info, $"{fileName} begins with a byte-order mark, which is passed over."));
        }

        var (values, length) = ReadObject(bytes);
        PassOverTail(bytes[length..], fileName, notes);
        var respelled = Respell(ref values, fileName, notes);
        foreach (var (level, line) in notes) log(level, line);
        return (values, respelled);
    }

    // A value of any other kind is none of ours, and is carried along untouched. A name given twice counts by its last value.
    static (Values Values, int Length) ReadObject(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("It holds no object.");
        var values = Values.Empty.ToBuilder();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = PreferencesText.Read(ref reader);
            reader.Read();
            values[name] = reader.TokenType switch
            {
                JsonTokenType.String => PreferencesText.Read(ref reader),
                JsonTokenType.Number when reader.TryGetInt32(out var whole) => whole,
                _ => JsonElement.ParseValue(ref reader),
            };
        }

        if (reader.TokenType != JsonTokenType.EndObject) throw new JsonException("Its object does not end.");
        return (values.ToImmutable(), (int)reader.BytesConsumed);
    }

    // A file system that crashed as the file grew may leave it longer than the text, filled with NUL bytes.
    static void PassOverTail(ReadOnlySpan<byte> tail, string fileName, List<(LogLevel, string)> notes)
    {
        if (tail.IndexOfAnyExcept(Blank) >= 0) throw new JsonException("Something follows its object.");
        var nuls = tail.Count((byte)0);
        if (nuls > 0) notes.Add((LogLevel.Warning, $"{fileName} ends in {nuls} NUL bytes after the text, passed over."));
        else if (!tail.IsEmpty) notes.Add((LogLevel.Info, $"{fileName} ends in white space after the text, passed over."));
    }

    // An intact key beats a spoiled one that names the same, which is then carried along as it is; so are two spoiled ones
    // that name the same key, since which of them holds it cannot be told.
    ImmutableArray<string> Respell(ref Values values, string fileName, List<(LogLevel, string)> notes)
    {
        var respelled = ImmutableArray.CreateBuilder<string>();
        var spoiled = values.Keys.Where(SpoiledName.IsSpoiled).Order(StringComparer.Ordinal)
            .GroupBy(name => SpoiledName.Match(name, knownKeys)).ToList();
        foreach (var names in spoiled)
        {
            var (count, shown) = (names.Count(), string.Join(" and ", names.Select(SpoiledName.Shown)));
            var said = $"The {(count > 1 ? "keys" : "key")} {shown} in {fileName}, spoiled on the disk,";
            if (names.Key is { } key && count == 1 && !values.ContainsKey(key))
            {
                values = values.SetItem(key, values[names.Single()]).Remove(names.Single());
                respelled.Add(key);
                notes.Add((LogLevel.Warning, $"{said} is taken for {key}."));
            }
            else notes.Add(names.Key switch
            {
                null => (LogLevel.Warning, $"{said} can be none of the known keys, or more than one; it is carried along."),
                var known when values.ContainsKey(known) =>
                    (LogLevel.Info, $"{said} stands for {known}, which is there intact; it is carried along."),
                var known => (LogLevel.Warning, $"{said} all stand for {known}, and which holds it is unknown; they are carried along."),
            });
        }
        return respelled.ToImmutable();
    }
}

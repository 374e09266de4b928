using System.Collections.Immutable;
using System.Text.Encodings.Web;
using System.Text.Json;
using Values = System.Collections.Immutable.ImmutableDictionary<string, object>;

namespace Vandrel.Engine;

/// <summary>
/// The preferences on disk: one flat JSON object, with the previous good one beside it as a backup. When the file is a link,
/// the file that it names is the one written, and its backup and draft lie beside it.
/// </summary>
/// <param name="disk">What the draft is written through on its way to the file.</param>
sealed class PreferencesFile(string path, Action<LogLevel, string> log, Func<Stream, Stream> disk)
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    bool backupRefused;

    // Files that could not be read, and the names that they are to be kept under. They are moved there by the first write,
    // which would otherwise harm them; a run that ends before it leaves them to be found, and named the same, by the next.
    // The writer's thread moves them, while the game may ask where they are.
    volatile ImmutableList<(string File, string Aside)> damaged = [];

    public string FilePath => path;

    /// <summary>The bytes of the file and of its backup as <see cref="Open"/> read them; null where there was none.</summary>
    public (byte[]? File, byte[]? Backup) AsOpened { get; private set; }

    public string BackupPath => Target + ".bak";

    /// <summary>Where the first file that could not be read is kept.</summary>
    public string? FirstDamaged { get; private set; }

    /// <summary>Where a damaged file that is to be kept under this name is now.</summary>
    public string PlaceOf(string aside) => damaged.Where(it => it.Aside == aside).Select(it => it.File).FirstOrDefault() ?? aside;

    public (PreferencesOrigin Origin, Values Current, Values Backup) Open()
    {
        var (current, currentBytes) = Read(path);
        var (backup, backupBytes) = Read(BackupPath);
        AsOpened = (currentBytes, backupBytes);
        var origin = current is not null ? PreferencesOrigin.File
            : backup is not null ? PreferencesOrigin.Backup
            : damaged.Count > 0 ? PreferencesOrigin.Lost
            : PreferencesOrigin.New;
        if (origin == PreferencesOrigin.Backup) log(LogLevel.Warning, $"Using {Path.GetFileName(BackupPath)}.");
        return (origin, current ?? backup ?? Values.Empty, backup ?? Values.Empty);
    }

    /// <summary>The file that is written: the store's own, or the one that its links end at.</summary>
    string Target
    {
        get
        {
            try
            {
                var link = new FileInfo(path);
                return link.LinkTarget is null ? path : link.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Links that go round in a circle name no file, and hold nothing to keep.
                return path;
            }
        }
    }

    /// <summary>Removes the draft of a write that an earlier run was killed in.</summary>
    public void RemoveStaleDraft()
    {
        var draft = Target + ".tmp";
        if (File.Exists(draft) && RemoveDraft(draft)) log(LogLevel.Info, $"{Path.GetFileName(draft)} of an earlier run is removed.");
    }

    /// <summary>Whenever this is cut short, the old file or the new one is there whole.</summary>
    public void Write(Values values)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = Target + ".tmp";
        // A draft that a full disk cut short would keep the room that the next try needs, and outlast the run.
        try
        {
            WriteDraft(draft, values);
            SetDamagedAside();
            // Asked again: a damaged link has just been moved aside, and the new file takes its place.
            Swap(draft, Target);
        }
        catch
        {
            RemoveDraft(draft);
            throw;
        }
    }

    // A disk may take only a part of a write and say that it took it all, so a draft counts as whole once it reads back so.
    void WriteDraft(string draft, Values values)
    {
        using var text = new MemoryStream();
        WriteJson(text, values);
        var written = text.GetBuffer().AsSpan(0, (int)text.Length);
        using (var file = File.Create(draft))
        {
            disk(file).Write(written);
            file.Flush(flushToDisk: true);
        }

        var kept = File.ReadAllBytes(draft);
        if (!kept.AsSpan().SequenceEqual(written)) throw new DraftNotKeptException(kept.Length, written.Length);
    }

    void Swap(string draft, string target)
    {
        if (!File.Exists(target))
        {
            File.Move(draft, target);
            return;
        }

        try
        {
            File.Replace(draft, target, target + ".bak");
            backupRefused = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The newest progress matters more than the one before it, which goes with the file that it replaces.
            File.Move(draft, target, overwrite: true);
            var backup = Path.GetFileName(target) + ".bak";
            if (!backupRefused) log(LogLevel.Warning, $"Could not keep {backup}, so the file is written without one. {e.Message}");
            backupRefused = true;
        }
    }

    bool RemoveDraft(string draft)
    {
        try
        {
            // A link in the draft's place holds no room of its own, and is not the store's to remove.
            if (new FileInfo(draft) is not { Exists: true, LinkTarget: null }) return false;
            File.Delete(draft);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Warning, $"Could not remove {Path.GetFileName(draft)}. {e.Message}");
            return false;
        }
    }

    (Values? Values, byte[]? Bytes) Read(string file)
    {
        if (!File.Exists(file)) return (null, null);
        byte[]? bytes = null;
        try
        {
            bytes = File.ReadAllBytes(file);
            return (ReadObject(bytes), bytes);
        }
        catch (Exception e)
        {
            // Whatever it is, from a size beyond any array to a failing disk, the file is kept and the backup is tried.
            log(LogLevel.Warning, $"{Path.GetFileName(file)} cannot be read. {e.Message}");
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
            damaged = damaged.Add((file, aside));
            FirstDamaged ??= aside;
            return (null, bytes);
        }
    }

    /// <summary>
    /// Writes the bytes to a new file beside the store's, named after <paramref name="name"/> and the first free number, and
    /// says where; null when the disk did not take them, which is logged.
    /// </summary>
    public string? Keep(ReadOnlySpan<byte> bytes, string name)
    {
        var folder = Path.GetDirectoryName(path)!;
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"{name}-{n}")).First(it => !Path.Exists(it));
        try
        {
            using (var file = new FileStream(kept, FileMode.CreateNew))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log(LogLevel.Error, $"Could not keep {Path.GetFileName(kept)}. {e.Message}");
            try
            {
                File.Delete(kept);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                log(LogLevel.Warning, $"Could not remove the unfinished {Path.GetFileName(kept)}. {again.Message}");
            }
            return null;
        }
    }

    // A value of any other kind is none of ours, and is carried along untouched. A name given twice counts by its last value.
    static Values ReadObject(ReadOnlySpan<byte> json)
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

        // The reader throws at anything but white space after the object.
        reader.Read();
        return values.ToImmutable();
    }

    void SetDamagedAside()
    {
        while (damaged is [var (file, aside), ..])
        {
            if (File.Exists(file)) File.Move(file, aside);
            damaged = damaged.RemoveAt(0);
            log(LogLevel.Warning, $"The damaged file is kept as {Path.GetFileName(aside)}.");
        }
    }

    static void WriteJson(Stream stream, Values values)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (value is string text) WriteInPieces(json, text);
            else if (value is int number) json.WriteNumberValue(number);
            else ((JsonElement)value).WriteTo(json);
        }

        json.WriteEndObject();
    }

    // Escaping a whole save at once borrows buffers of a megabyte, which the pool then keeps for every thread that has written.
    static void WriteInPieces(Utf8JsonWriter json, ReadOnlySpan<char> text)
    {
        const int Piece = 1024;
        for (; text.Length > Piece; text = text[Piece..]) json.WriteStringValueSegment(text[..Piece], isFinalSegment: false);
        json.WriteStringValueSegment(text, isFinalSegment: true);
    }
}

namespace Vandrel.Engine;

/// <summary>
/// Puts new text in the place of a file, so that whenever this is cut short, the old file or the new one is there whole: the
/// text goes into a draft beside the file, is read back, and only then takes the file's place, which becomes the backup.
/// When the path is a link, the file that it names is the one replaced, and its backup and draft lie beside that.
/// </summary>
/// <param name="disk">What the draft is written through on its way to the file.</param>
sealed class PreferencesSwap(Action<LogLevel, string> log, Func<Stream, Stream> disk)
{
    bool backupRefused;

    /// <summary>The file that a write to this path replaces: the path itself, or the file that its links end at.</summary>
    public static string TargetOf(string path)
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

    /// <summary>Removes the draft of a write to this file, a <see cref="TargetOf"/>, that an earlier run was killed in.</summary>
    public void RemoveStaleDraft(string target)
    {
        var draft = DraftOf(target);
        if (File.Exists(draft) && RemoveDraft(draft)) log(LogLevel.Info, $"{Path.GetFileName(draft)} of an earlier run is removed.");
    }

    /// <summary>
    /// Writes the text in the place of the file at <paramref name="path"/>, with the file that was there as its backup;
    /// <paramref name="beforeSwap"/> runs once the draft is whole, just before it takes the file's place.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> text, Action beforeSwap)
    {
        // Asked once: a link changed meanwhile must not part the draft from the file that it replaces.
        var target = TargetOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var draft = DraftOf(target);
        // A draft that a full disk cut short would keep the room that the next try needs, and outlast the run.
        try
        {
            WriteDraft(draft, text);
            beforeSwap();
            Swap(draft, target);
        }
        catch
        {
            RemoveDraft(draft);
            throw;
        }
    }

    static string DraftOf(string target) => target + ".tmp";

    // A disk may take only a part of a write and say that it took it all, so a draft counts as whole once it reads back so.
    void WriteDraft(string draft, ReadOnlySpan<byte> text)
    {
        using (var file = File.Create(draft))
        {
            disk(file).Write(text);
            file.Flush(flushToDisk: true);
        }

        var kept = File.ReadAllBytes(draft);
        if (!kept.AsSpan().SequenceEqual(text)) throw new DraftNotKeptException(kept.Length, text.Length);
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
}

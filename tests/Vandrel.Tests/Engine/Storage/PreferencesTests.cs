/*
 * Exercises a key-value store kept in preferences.json, with its backup at .bak, its draft at .tmp
 * and numbered copies of damaged files beside it. xUnit makes a new instance for each test case,
 * so each case has a folder and a log of its own. Tests reach the store through Open, or through
 * Store, which opens, sets savedata and disposes. Disposing writes what is pending, so a using
 * block plays one run of the game, and two different Stores in a row leave the newer save in the
 * file and the older one in the backup. Failures are provoked by obstacles, a tiny disk or a
 * stream that lies.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Vandrel.Tests;

public sealed class PreferencesTests : IDisposable
{
    /// <summary>The keys that the store is told it holds, as the game tells it its own.</summary>
    static readonly string[] Known = ["savedata", "creditedReceipts", "GDPR", "rescueKeptAt", "rescueUsedBackup"];

    readonly TempFolder folder = new();
    /// <summary>
    /// Concurrent, because the store also logs from its own background work, which a test may be
    /// waiting for while it reads the queue.
    /// </summary>
    readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];

    string Main => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndThePreviousFileIsTheBackup()
    {
        // Quotes, Korean, an accent, angle brackets and a line break all have to come back
        // unchanged through the JSON escaping.
        const string save = "{\"city\":\"서울 <é>\"}\n";
        // The array under "foreign" is neither a string nor a number that the store hands out, yet
        // it must survive a rewrite of the file.
        File.WriteAllText(Main, """{"savedata":"old","gone":1,"foreign":[1.5]}""");
        using (var first = Open())
        {
            first.SetString("savedata", save);
            first.SetInt("GDPR", 1);
            first.Delete("gone");
        }

        // Opened after the first store was disposed, so all that it answers has been through the
        // disk.
        using var second = Open();
        Assert.Equal((PreferencesOrigin.File, save, 1), (second.Origin, second.GetString("savedata"), second.GetInt("GDPR")));
        // A value of the wrong kind counts as missing for the getter: savedata holds text, so
        // GetInt gives back the default of 7.
        Assert.Equal((false, true, 7), (second.HasKey("gone"), second.HasKey("foreign"), second.GetInt("savedata", 7)));
        Assert.Contains("\"GDPR\": 1", File.ReadAllText(Main));

        // This write turns the file holding the new save into the backup on disk. GetBackupString
        // still answers "old", because it goes by the backup as it was when the store was opened.
        second.SetInt("GDPR", 0);
        second.Flush();
        Assert.Equal("old", second.GetBackupString("savedata"));
        Assert.Empty(log);
    }

    [Fact]
    public void NothingIsWrittenWithoutAChange()
    {
        // Opening alone must leave no trace: no file, no draft and no backup.
        Open().Dispose();
        Assert.Empty(Directory.GetFiles(folder.Path));

        // Setting the value that is already there is no change. If the second Store did write, a
        // .bak would stand beside the file.
        Store("same");
        Store("same");
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AStreamOfChangesReachesTheDiskUnasked()
    {
        using var preferences = Open();
        var count = 0;
        // Each pass makes a real change, and neither Flush nor Dispose is called while it waits. A
        // store that put off writing until the changes paused would never write here, and the wait
        // would run out after 60 seconds.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            preferences.SetInt("count", ++count);
            return File.Exists(Main);
        }, TimeSpan.FromSeconds(60)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"savedata\":\"cut sho")]
    [InlineData("[1, 2]")]
    [InlineData("{\"savedata\":\"whole\"}, and more")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsKeptAndTheBackupStandsIn(string damage)
    {
        // Leaves "newer" in the file, which the damage then overwrites, and "older" in the backup.
        Store("older");
        Store("newer");
        // The second pass damages the file that the first one repaired. The backup must still be
        // good by then, and the new copy must take number 2 rather than replace number 1.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Main, damage);
            using var preferences = Open();
            Assert.Equal((PreferencesOrigin.Backup, "older"), (preferences.Origin, preferences.GetString("savedata")));
            // Nothing was set, yet this writes: a start from the backup leaves the main file to be
            // put right.
            Assert.True(preferences.Flush());
            Assert.Equal(damage, File.ReadAllText($"{Main}.damaged-{time}"));
        }

        // Both files hold "older" after two rounds, so the damaged file was never turned into the
        // backup.
        Assert.Contains("older", File.ReadAllText(Main));
        Assert.Contains("older", File.ReadAllText(Main + ".bak"));
    }

    /// <summary>
    /// Bytes that are no UTF-8, or an escaped half of a pair alone, cost the characters where they stand, which become lone
    /// halves, so that the reader of the string can tell where it was spoiled; the rest of the file is read as usual.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF }, new[] { 0xDFFF })]
    [InlineData(new byte[] { 0xC0, 0xAF }, new[] { 0xDFFF, 0xDFFF })]
    [InlineData(new byte[] { 0xE2, 0x82 }, new[] { 0xDFFF })]
    [InlineData(new byte[] { 0xED, 0xA0, 0x80 }, new[] { 0xDFFF, 0xDFFF, 0xDFFF })]
    [InlineData(new byte[] { (byte)'\\', (byte)'u', (byte)'d', (byte)'8', (byte)'0', (byte)'0' }, new[] { 0xD800 })]
    public void ASpoiledCharacterCostsItsPlaceAndNoMore(byte[] spoiled, int[] halves)
    {
        // Put together from bytes, since a C# string cannot carry invalid UTF-8 into a file. The
        // spoiled bytes stand inside the save, with one sound key before it and one after, to show
        // that reading goes on past them.
        byte[] file = [.. "{\"GDPR\":1,\"savedata\":\"{\\\"to\\\":\\\"AUG"u8, .. spoiled, .. "USTA\\\"}\",\"서울\":\"é\"}"u8];
        File.WriteAllBytes(Main, file);
        using var preferences = Open();
        Assert.Equal((PreferencesOrigin.File, 1, "é"),
            (preferences.Origin, preferences.GetInt("GDPR"), preferences.GetString("서울")));
        // The number of halves follows the number of invalid sequences, not of bytes: the cut-off
        // E2 82 costs one, while ED A0 80 costs three. An escaped lone half stays the half that it
        // was.
        var lost = new string([.. halves.Select(half => (char)half)]);
        Assert.Equal("{\"to\":\"AUG" + lost + "USTA\"}", preferences.GetString("savedata"));
        Assert.Empty(log);
    }

    /// <summary>
    /// What lies around the object, and keys whose names the disk spoiled, with no backup to fall back on. In the text, "~"
    /// is a byte that is no UTF-8; the NUL bytes follow the text. A file that is read is read again after the next write,
    /// as the backup; one that is not is kept.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{'savedata':'good'}", 0, true, "good", "begins with a byte-order mark")]
    [InlineData("{'savedata':'good'}", 3, true, "good", "ends in 3 NUL bytes")]
    [InlineData("\uFEFF{'savedata':'good'}", 4096, true, "good", "ends in 4096 NUL bytes")]
    [InlineData("{'savedata':'good'}\n \t\r\n", 0, true, "good", "ends in white space")]
    [InlineData("{'savedata':'good'}\n", 2, true, "good", "ends in 2 NUL bytes")]
    [InlineData("", 4096, false, null, "preferences.json cannot be read")]
    [InlineData("\uFEFF", 0, false, null, "preferences.json cannot be read")]
    [InlineData("\uFEFF\uFEFF{'savedata':'good'}", 0, false, null, "preferences.json cannot be read")]
    [InlineData("{'savedata':'good'}\0\0}", 0, false, null, "preferences.json cannot be read")]
    [InlineData("{'savedat~':'good'}", 0, true, "good", "savedat\uFFFD in preferences.json, spoiled on the disk, is taken for savedata")]
    [InlineData("{'savedat~':'stale','savedata':'good'}", 0, true, "good", "stands for savedata, which is there intact")]
    [InlineData("{'savedat~':'one','sa~edata':'two'}", 0, true, null, "all stand for savedata")]
    [InlineData("{'rescue~~~~~~~~~~':'x','savedata':'good'}", 0, true, "good", "none of the known keys, or more than one")]
    public void WhatLiesAroundTheTextAndSpoiledKeysAreToldAndCostNothing(
        string text, int nuls, bool isRead, string? save, string logged)
    {
        // The text is encoded first and each "~" byte is turned into 0xFF afterwards, because no
        // encoded text can yield that byte. Single quotes stand for double ones to keep the rows
        // readable.
        byte[] file = [.. Encoding.UTF8.GetBytes(text.Replace('\'', '"')).SelectMany(Unspoil), .. new byte[nuls]];
        File.WriteAllBytes(Main, file);
        using (var preferences = Open())
        {
            // HasKey is asked first, since GetString gives an empty string for a missing key and
            // would hide the difference between absent and empty.
            Assert.Equal((isRead ? PreferencesOrigin.File : PreferencesOrigin.Lost, save),
                (preferences.Origin, preferences.HasKey("savedata") ? preferences.GetString("savedata") : null));
            Assert.Contains(log, line => line.Text.Contains(logged));
            // A change is needed to make Flush write, and so to move the odd file to the backup or
            // to its damaged copy.
            preferences.SetInt("GDPR", 1);
            Assert.True(preferences.Flush());
        }

        if (!isRead) Assert.Equal(file, File.ReadAllBytes(Main + ".damaged-1"));
        else
        {
            // The odd file is now the backup, so this run reads the same bytes by the other road
            // and must find the same save, without complaint.
            using var again = Open();
            Assert.Equal((PreferencesOrigin.File, save), (again.Origin, again.GetBackupString("savedata")));
            Assert.Equal(save ?? "", again.GetString("savedata"));
            Assert.DoesNotContain(log, line => line.Text.Contains("cannot be read"));
        }

        static byte[] Unspoil(byte b) => b == '~' ? [0xFF] : [b];
    }

    /// <summary>
    /// Values found under spoiled keys are found under their own, in the backup too; the first write puts them there, and the
    /// file as it was, kept as opened, still holds them as the disk had them.
    /// </summary>
    [Fact]
    public void ValuesUnderSpoiledKeysAreFoundUnderTheirOwnAndTheFileAsItWasCanBeKept()
    {
        // One bad byte stands for the D of GDPR and one for the last letter of savedata. In the
        // backup below, two bad bytes stand for the single d, so the number of marks need not
        // equal the number of letters lost.
        byte[] spoiled = [.. "{\"G"u8, 0xFF, .. "PR\":1,\"savedat"u8, 0xFF, .. "\":\"good\"}"u8];
        File.WriteAllBytes(Main, spoiled);
        File.WriteAllBytes(Main + ".bak", [.. "{\"save"u8, 0xFF, 0xFF, .. "ata\":\"older\"}"u8]);
        using (var preferences = Open())
        {
            Assert.Equal(["GDPR", "savedata"], preferences.SpoiledKeys);
            Assert.Equal((1, "good", "older"),
                (preferences.GetInt("GDPR"), preferences.GetString("savedata"), preferences.GetBackupString("savedata")));
            // Finding values under their proper keys happens in memory only; until a write, the
            // files are still as they were opened.
            Assert.True(preferences.IsAsOpened);
            // The word passed in becomes part of the copy's name, followed by the first free
            // number.
            Assert.Equal(Main + ".spoiled-key-1", preferences.KeepAsOpened("spoiled-key").File);
            // Two writes in this run, one by Flush and one by Dispose, push the spoiled file out
            // of both the main place and the backup. Only the copy made above still has its bytes.
            preferences.SetString("savedata", "newer");
            Assert.True(preferences.Flush());
            preferences.SetString("savedata", "newest");
        }

        Assert.Equal(spoiled, File.ReadAllBytes(Main + ".spoiled-key-1"));
        using var again = Open();
        Assert.Equal(("newest", 1, "newer"),
            (again.GetString("savedata"), again.GetInt("GDPR"), again.GetBackupString("savedata")));
        Assert.Empty(again.SpoiledKeys);
        // U+FFFD is how a spoiled key is shown in messages; it must not find its way into the file
        // as a key.
        Assert.DoesNotContain("\uFFFD", File.ReadAllText(Main));
    }

    [Fact]
    public void WithBothFilesDamagedItStartsEmptyAndKeepsBoth()
    {
        File.WriteAllText(Main, "one");
        File.WriteAllText(Main + ".bak", "two");
        using (var preferences = Open()) Assert.Equal(PreferencesOrigin.Lost, preferences.Origin);
        // After two writes the main file holds "second" and the backup "first", so the old
        // contents can be found only in the numbered copies.
        Store("first");
        Store("second");
        Assert.Equal(("one", "two"), (File.ReadAllText(Main + ".damaged-1"), File.ReadAllText(Main + ".bak.damaged-1")));
    }

    [Theory]
    [InlineData(false, PreferencesFault.ReadOnly)]
    [InlineData(true, PreferencesFault.DiskFull)]
    public void AFailedWriteLeavesTheOldFileIsLoggedOnceAndIsTriedAgain(bool diskIsFull, PreferencesFault fault)
    {
        Store("old");
        // In the draft's place: a folder, which cannot be written as a file, or a device that is always full.
        FileSystemInfo obstacle = diskIsFull
            ? File.CreateSymbolicLink(Main + ".tmp", "/dev/full")
            : Directory.CreateDirectory(Main + ".tmp");
        using var preferences = Open();
        preferences.SetString("savedata", "new");

        // Two failures in a row must give one error line, or a full disk would flood the log with
        // each new try.
        Assert.False(preferences.Flush());
        Assert.False(preferences.Flush());
        Assert.Equal(fault, preferences.Fault);
        Assert.Contains("old", File.ReadAllText(Main));
        Assert.Single(log, line => line.Level == LogLevel.Error);

        // For the symbolic link this removes the link itself, not the device that it names.
        obstacle.Delete();
        // No Flush is called here: the store has to try again unasked, and the Info line tells
        // that it got through.
        Assert.True(SpinWait.SpinUntil(() => log.Any(line => line.Level == LogLevel.Info), TimeSpan.FromSeconds(60)));
        Assert.Contains("new", File.ReadAllText(Main));
        Assert.Equal(PreferencesFault.None, preferences.Fault);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADraftThatAFullDiskCutShortIsRemovedAndTheOldFileStays(bool noRoomAtAll)
    {
        // Mounting needs root on Linux, so elsewhere the test is skipped rather than failed.
        Assert.SkipUnless(SmallDisk.CanMount, "A small disk of its own takes root on Linux.");
        using var disk = new SmallDisk(kilobytes: 64);
        // The store is disposed before the disk is, here and below, because a disk with open files
        // cannot be unmounted.
        using (var preferences = Open(disk.Path)) preferences.SetString("savedata", "old");
        // With no room at all the draft is made but stays empty; with some, it is cut short.
        if (noRoomAtAll) disk.Fill("filler");
        using (var preferences = Open(disk.Path))
        {
            // 100,000 characters cannot fit on a disk of 65,536 bytes, whether or not the filler
            // is there.
            preferences.SetString("savedata", new string('n', 100_000));
            Assert.False(preferences.Flush());
            Assert.Equal(PreferencesFault.DiskFull, preferences.Fault);
        }

        // Neither a draft nor a backup may be left. Only one write ever succeeded, so there was no
        // earlier file to back up.
        string[] left = noRoomAtAll ? ["filler", "preferences.json"] : ["preferences.json"];
        Assert.Equal(left, Directory.GetFiles(disk.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains("old", File.ReadAllText(disk["preferences.json"]));
    }

    /// <summary>The disk says it took the whole draft, but kept only part of it, or something else.</summary>
    [Theory]
    [InlineData(false, PreferencesFault.DiskFull)]
    [InlineData(true, PreferencesFault.Other)]
    public void ADraftThatTheDiskDidNotKeepAsWrittenIsAFailedWrite(bool garbled, PreferencesFault fault)
    {
        Store("old");
        var disk = new LyingDisk(garbled);
        using var preferences = Open(disk: disk.Through);
        // More than the 8192 bytes that the lying disk keeps, so without garbling the draft ends
        // up short.
        preferences.SetString("savedata", new string('n', 20_000));

        // The stream throws nothing, so the failure shows only if the store compares what the disk
        // holds with what it wrote. Too little counts as a full disk, wrong bytes as another
        // fault.
        Assert.False(preferences.Flush());
        Assert.Equal(fault, preferences.Fault);
        Assert.Contains("\"old\"", File.ReadAllText(Main));
        Assert.False(File.Exists(Main + ".tmp"));
        Assert.Contains(log, line => line.Level == LogLevel.Error && line.Text.Contains("The disk kept"));

        // Takes effect at the next write, when the store passes its new stream through the disk
        // again.
        disk.IsHonest = true;
        Assert.True(preferences.Flush());
        Assert.Contains("nnn", File.ReadAllText(Main));
        // The old save is in the backup only now; the failed try must not have moved it.
        Assert.Contains("\"old\"", File.ReadAllText(Main + ".bak"));
    }

    [Fact]
    public void ALinkedFileIsWrittenThroughTheLinkWithItsBackupDraftAndDamagedCopyBesideWhatItNames()
    {
        var elsewhere = Directory.CreateDirectory(folder["synced"]).FullName;
        var named = Path.Combine(elsewhere, "vandrel.json");
        File.WriteAllText(named, """{"savedata":"old"}""");
        // The target is relative, so it is resolved from the folder that holds the link.
        File.CreateSymbolicLink(Main, "synced/vandrel.json");
        Store("newer");
        Store("newest");

        // Renaming a draft over the link would have put a plain file in its place and cut the tie
        // to the synced folder.
        Assert.Equal("synced/vandrel.json", new FileInfo(Main).LinkTarget);
        Assert.Contains("newest", File.ReadAllText(named));
        Assert.Equal(["vandrel.json", "vandrel.json.bak"], Directory.GetFiles(elsewhere).Select(Path.GetFileName).Order());
        // Only the link is listed here: a draft or a backup beside it would show that the store
        // worked on the link's own folder.
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
        using (var again = Open())
            Assert.Equal(("newest", "newer"), (again.GetString("savedata"), again.GetBackupString("savedata")));

        // What the link names is damaged: it is kept beside itself, and the link goes on naming the file that is written.
        File.WriteAllText(named, "torn");
        using (var damaged = Open())
        {
            Assert.Equal((PreferencesOrigin.Backup, named + ".damaged-1"), (damaged.Origin, damaged.DamagedFile));
            Assert.True(damaged.Flush());
        }
        Assert.Equal(("synced/vandrel.json", "torn"), (new FileInfo(Main).LinkTarget, File.ReadAllText(named + ".damaged-1")));
        Assert.Contains("newer", File.ReadAllText(named));
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void ABackupThatCannotBeMadeStillLetsTheFileBeWrittenAndIsLoggedOnceInARun()
    {
        Store("old");
        // A folder in the backup's place cannot be overwritten by a file, so each write of this
        // run fails to keep a backup.
        Directory.CreateDirectory(Main + ".bak");
        using (var preferences = Open())
        {
            preferences.SetString("savedata", "newer");
            // True, because the new values did reach the main file; the lost backup is worth a
            // warning but does not fail the write.
            Assert.True(preferences.Flush());
            preferences.SetString("savedata", "newest");
            Assert.True(preferences.Flush());
        }

        Assert.Contains("newest", File.ReadAllText(Main));
        Assert.False(File.Exists(Main + ".tmp"));
        Assert.Single(log, line => line.Level == LogLevel.Warning && line.Text.Contains("Could not keep preferences.json.bak"));
    }

    [Fact]
    public void ADraftLeftByAKilledRunIsRemovedAtTheStart()
    {
        Store("old");
        // An empty draft, as a run killed just after making it would leave. Opening must remove it
        // without any change being stored.
        File.WriteAllText(Main + ".tmp", "");
        using var preferences = Open();
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
        Assert.Equal("old", preferences.GetString("savedata"));
    }

    [Fact]
    public void TheRecordFileIsWhereTheDiskHoldsWhatWasStoredLast()
    {
        // With no file on disk there is no record to point at.
        using (var fresh = Open()) Assert.Null(fresh.RecordFile);
        File.WriteAllText(Main, """{"savedata":"bad"}""");
        File.WriteAllText(Main + ".bak", """{"savedata":"good"}""");
        using (var first = Open())
        {
            Assert.Equal(Main, first.RecordFile);
            // Takes the backup's value into memory. Until the next write the main file still says
            // "bad", so the record is the .bak file.
            first.Restore("savedata");
            Assert.Equal(("good", Main + ".bak"), (first.GetString("savedata"), first.RecordFile));
            Assert.True(first.Flush());
            Assert.Equal(Main, first.RecordFile);
        }

        // A write replaces the backup, so what is restored from it after one is on no disk until the next.
        using var second = Open();
        // At this point the file holds "good" and the backup "bad". The write puts "good" into
        // both, so "bad" lives on only in the store's memory of the backup as opened.
        second.SetInt("GDPR", 1);
        Assert.True(second.Flush());
        second.Restore("savedata");
        Assert.Equal(("bad", null), (second.GetString("savedata"), second.RecordFile));
        Assert.True(second.Flush());
        Assert.Equal(Main, second.RecordFile);
        Assert.Contains("bad", File.ReadAllText(Main));
    }

    [Fact]
    public void ARunThatEndsBeforeItsFirstWriteLeavesTheDamagedFileToBeFoundAndNamedAgain()
    {
        Store("older");
        Store("newer");
        File.WriteAllText(Main, "torn");
        // The folder in the draft's place makes writing fail, so the first run ends without having
        // repaired anything.
        var obstacle = Directory.CreateDirectory(Main + ".tmp");
        using (var first = Open()) Assert.Equal(Main + ".damaged-1", first.DamagedFile);
        Assert.Equal("torn", File.ReadAllText(Main));

        obstacle.Delete();
        using var second = Open();
        // The number is not used up by a run that wrote nothing: the second must find the same
        // damage and give it the same name.
        Assert.Equal((PreferencesOrigin.Backup, Main + ".damaged-1"), (second.Origin, second.DamagedFile));
        Assert.True(second.Flush());
        Assert.Equal("torn", File.ReadAllText(Main + ".damaged-1"));
        Assert.Contains("older", File.ReadAllText(Main));
    }

    [Fact]
    public void TheFilesAsOpenedAreKeptBesideAndOutlastTheWritesThatFollow()
    {
        Store("older");
        Store("newer");
        // Read before the store opens, as the measure for the copies below.
        var (file, backup) = (File.ReadAllBytes(Main), File.ReadAllBytes(Main + ".bak"));
        using (var preferences = Open())
        {
            // Written before the copies are asked for: by then the opened file has become the
            // backup and the opened backup is gone, so copying what lies on disk would give the
            // wrong contents.
            preferences.SetString("savedata", "newest");
            Assert.True(preferences.Flush());
            var kept = preferences.KeepAsOpened("repaired");
            Assert.Equal((Main + ".repaired-1", Main + ".bak.repaired-1"), kept);
            // A second call in the same run gives back the first pair of names, whatever word it
            // is given.
            Assert.Equal(kept, preferences.KeepAsOpened("spoiled"));
            preferences.SetString("savedata", "latest");
            Assert.True(preferences.Flush());
        }

        Assert.Equal(file, File.ReadAllBytes(Main + ".repaired-1"));
        Assert.Equal(backup, File.ReadAllBytes(Main + ".bak.repaired-1"));
        // Without a backup there is nothing to keep for it, hence the null, while the file takes
        // number 2 because number 1 is there from the run before.
        File.Delete(Main + ".bak");
        using var again = Open();
        Assert.Equal((Main + ".repaired-2", null), again.KeepAsOpened("repaired"));
        Assert.Contains("latest", File.ReadAllText(Main + ".repaired-2"));
    }

    /// <summary>
    /// All stores of one test share the log, so "logged once" counts across its runs. The disk
    /// function, when given, wraps the stream that the store writes to.
    /// </summary>
    Preferences Open(string? dataDir = null, Func<Stream, Stream>? disk = null) =>
        new(dataDir ?? folder.Path, (level, text) => log.Enqueue((level, text)), Known, disk);

    void Store(string save)
    {
        using var preferences = Open();
        preferences.SetString("savedata", save);
    }

    /// <summary>Takes every write and says so, but keeps only what fits in its room, or spoils each byte.</summary>
    sealed class LyingDisk(bool garbles)
    {
        const int Room = 8192;

        /// <summary>
        /// Looked at only in Through, so a stream that is already wrapped goes on lying.
        /// </summary>
        public bool IsHonest { get; set; }

        public Stream Through(Stream file) => IsHonest ? file : new Lie(file, garbles);

        sealed class Lie(Stream file, bool garbles) : Stream
        {
            public override bool CanRead => false;
            public override bool CanSeek => false;
            public override bool CanWrite => true;
            /// <summary>
            /// Length and Position come from the real file, so they tell what was kept and not what
            /// was claimed.
            /// </summary>
            public override long Length => file.Length;
            public override long Position { get => file.Position; set => throw new NotSupportedException(); }

            public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

            /// <summary>
            /// Garbling flips all bits, which keeps the length right and the content wrong.
            /// Otherwise only what fits under Room is passed on: at position 8000, 192 of 500 bytes
            /// are kept, and from 8192 on none, without an exception.
            /// </summary>
            public override void Write(ReadOnlySpan<byte> bytes)
            {
                if (garbles) file.Write([.. bytes.ToArray().Select(b => (byte)~b)]);
                else file.Write(bytes[..(int)Math.Min(bytes.Length, Math.Max(0, Room - file.Position))]);
            }

            public override void Flush() => file.Flush();
            public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
            public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
            public override void SetLength(long value) => throw new NotSupportedException();
        }
    }
}

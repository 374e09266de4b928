using System.Collections.Concurrent;

namespace Vandrel.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly ConcurrentQueue<(LogLevel Level, string Text)> log = [];

    string Main => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ValuesOutliveTheRunAndThePreviousFileIsTheBackup()
    {
        const string save = "{\"city\":\"서울 <é>\"}\n";
        File.WriteAllText(Main, """{"savedata":"old","gone":1,"foreign":[1.5]}""");
        using (var first = Open())
        {
            first.SetString("savedata", save);
            first.SetInt("GDPR", 1);
            first.Delete("gone");
        }

        using var second = Open();
        Assert.Equal((PreferencesOrigin.File, save, 1), (second.Origin, second.GetString("savedata"), second.GetInt("GDPR")));
        Assert.Equal((false, true, 7), (second.HasKey("gone"), second.HasKey("foreign"), second.GetInt("savedata", 7)));
        Assert.Contains("\"GDPR\": 1", File.ReadAllText(Main));

        second.SetInt("GDPR", 0);
        second.Flush();
        Assert.Equal("old", second.GetBackupString("savedata"));
        Assert.Empty(log);
    }

    [Fact]
    public void NothingIsWrittenWithoutAChange()
    {
        Open().Dispose();
        Assert.Empty(Directory.GetFiles(folder.Path));

        Store("same");
        Store("same");
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AStreamOfChangesReachesTheDiskUnasked()
    {
        using var preferences = Open();
        var count = 0;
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
        Store("older");
        Store("newer");
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Main, damage);
            using var preferences = Open();
            Assert.Equal((PreferencesOrigin.Backup, "older"), (preferences.Origin, preferences.GetString("savedata")));
            Assert.True(preferences.Flush());
            Assert.Equal(damage, File.ReadAllText($"{Main}.damaged-{time}"));
        }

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
        byte[] file = [.. "{\"GDPR\":1,\"savedata\":\"{\\\"to\\\":\\\"AUG"u8, .. spoiled, .. "USTA\\\"}\",\"서울\":\"é\"}"u8];
        File.WriteAllBytes(Main, file);
        using var preferences = Open();
        Assert.Equal((PreferencesOrigin.File, 1, "é"),
            (preferences.Origin, preferences.GetInt("GDPR"), preferences.GetString("서울")));
        var lost = new string([.. halves.Select(half => (char)half)]);
        Assert.Equal("{\"to\":\"AUG" + lost + "USTA\"}", preferences.GetString("savedata"));
        Assert.Empty(log);
    }

    [Fact]
    public void WithBothFilesDamagedItStartsEmptyAndKeepsBoth()
    {
        File.WriteAllText(Main, "one");
        File.WriteAllText(Main + ".bak", "two");
        using (var preferences = Open()) Assert.Equal(PreferencesOrigin.Lost, preferences.Origin);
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

        Assert.False(preferences.Flush());
        Assert.False(preferences.Flush());
        Assert.Equal(fault, preferences.Fault);
        Assert.Contains("old", File.ReadAllText(Main));
        Assert.Single(log, line => line.Level == LogLevel.Error);

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => log.Any(line => line.Level == LogLevel.Info), TimeSpan.FromSeconds(60)));
        Assert.Contains("new", File.ReadAllText(Main));
        Assert.Equal(PreferencesFault.None, preferences.Fault);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADraftThatAFullDiskCutShortIsRemovedAndTheOldFileStays(bool noRoomAtAll)
    {
        Assert.SkipUnless(SmallDisk.CanMount, "A small disk of its own takes root on Linux.");
        using var disk = new SmallDisk(kilobytes: 64);
        using (var preferences = Open(disk.Path)) preferences.SetString("savedata", "old");
        // With no room at all the draft is made but stays empty; with some, it is cut short.
        if (noRoomAtAll) disk.Fill("filler");
        using (var preferences = Open(disk.Path))
        {
            preferences.SetString("savedata", new string('n', 100_000));
            Assert.False(preferences.Flush());
            Assert.Equal(PreferencesFault.DiskFull, preferences.Fault);
        }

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
        using var preferences = new Preferences(folder.Path, (level, text) => log.Enqueue((level, text)), disk.Through);
        preferences.SetString("savedata", new string('n', 20_000));

        Assert.False(preferences.Flush());
        Assert.Equal(fault, preferences.Fault);
        Assert.Contains("\"old\"", File.ReadAllText(Main));
        Assert.False(File.Exists(Main + ".tmp"));
        Assert.Contains(log, line => line.Level == LogLevel.Error && line.Text.Contains("The disk kept"));

        disk.IsHonest = true;
        Assert.True(preferences.Flush());
        Assert.Contains("nnn", File.ReadAllText(Main));
        Assert.Contains("\"old\"", File.ReadAllText(Main + ".bak"));
    }

    [Fact]
    public void ALinkedFileIsWrittenThroughTheLinkWithItsBackupAndDraftBesideWhatItNames()
    {
        var elsewhere = Directory.CreateDirectory(folder["synced"]).FullName;
        var named = Path.Combine(elsewhere, "vandrel.json");
        File.WriteAllText(named, """{"savedata":"old"}""");
        File.CreateSymbolicLink(Main, "synced/vandrel.json");
        Store("newer");
        Store("newest");

        Assert.Equal("synced/vandrel.json", new FileInfo(Main).LinkTarget);
        Assert.Contains("newest", File.ReadAllText(named));
        Assert.Equal(["vandrel.json", "vandrel.json.bak"], Directory.GetFiles(elsewhere).Select(Path.GetFileName).Order());
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
        using var again = Open();
        Assert.Equal(("newest", "newer"), (again.GetString("savedata"), again.GetBackupString("savedata")));
    }

    [Fact]
    public void ABackupThatCannotBeMadeStillLetsTheFileBeWrittenAndIsLoggedOnceInARun()
    {
        Store("old");
        Directory.CreateDirectory(Main + ".bak");
        using (var preferences = Open())
        {
            preferences.SetString("savedata", "newer");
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
        File.WriteAllText(Main + ".tmp", "");
        using var preferences = Open();
        Assert.Equal([Main], Directory.GetFiles(folder.Path));
        Assert.Equal("old", preferences.GetString("savedata"));
    }

    [Fact]
    public void TheRecordFileIsWhereTheDiskHoldsWhatWasStoredLast()
    {
        using (var fresh = Open()) Assert.Null(fresh.RecordFile);
        File.WriteAllText(Main, """{"savedata":"bad"}""");
        File.WriteAllText(Main + ".bak", """{"savedata":"good"}""");
        using (var first = Open())
        {
            Assert.Equal(Main, first.RecordFile);
            first.Restore("savedata");
            Assert.Equal(("good", Main + ".bak"), (first.GetString("savedata"), first.RecordFile));
            Assert.True(first.Flush());
            Assert.Equal(Main, first.RecordFile);
        }

        // A write replaces the backup, so what is restored from it after one is on no disk until the next.
        using var second = Open();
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
        var obstacle = Directory.CreateDirectory(Main + ".tmp");
        using (var first = Open()) Assert.Equal(Main + ".damaged-1", first.DamagedFile);
        Assert.Equal("torn", File.ReadAllText(Main));

        obstacle.Delete();
        using var second = Open();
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
        var (file, backup) = (File.ReadAllBytes(Main), File.ReadAllBytes(Main + ".bak"));
        using (var preferences = Open())
        {
            preferences.SetString("savedata", "newest");
            Assert.True(preferences.Flush());
            var kept = preferences.KeepAsOpened("repaired");
            Assert.Equal((Main + ".repaired-1", Main + ".bak.repaired-1"), kept);
            Assert.Equal(kept, preferences.KeepAsOpened("repaired"));
            preferences.SetString("savedata", "latest");
            Assert.True(preferences.Flush());
        }

        Assert.Equal(file, File.ReadAllBytes(Main + ".repaired-1"));
        Assert.Equal(backup, File.ReadAllBytes(Main + ".bak.repaired-1"));
        File.Delete(Main + ".bak");
        using var again = Open();
        Assert.Equal((Main + ".repaired-2", null), again.KeepAsOpened("repaired"));
        Assert.Contains("latest", File.ReadAllText(Main + ".repaired-2"));
    }

    Preferences Open(string? dataDir = null) => new(dataDir ?? folder.Path, (level, text) => log.Enqueue((level, text)));

    void Store(string save)
    {
        using var preferences = Open();
        preferences.SetString("savedata", save);
    }

    /// <summary>Takes every write and says so, but keeps only what fits in its room, or spoils each byte.</summary>
    sealed class LyingDisk(bool garbles)
    {
        const int Room = 8192;

        public bool IsHonest { get; set; }

        public Stream Through(Stream file) => IsHonest ? file : new Lie(file, garbles);

        sealed class Lie(Stream file, bool garbles) : Stream
        {
            public override bool CanRead => false;
            public override bool CanSeek => false;
            public override bool CanWrite => true;
            public override long Length => file.Length;
            public override long Position { get => file.Position; set => throw new NotSupportedException(); }

            public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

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

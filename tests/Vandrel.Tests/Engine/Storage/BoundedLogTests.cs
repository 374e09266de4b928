/*
 * Writes more lines than a small log may hold, over several runs, and checks which ones remain and
 * what Append returns when the folder is missing.
 */
namespace Vandrel.Tests;

public class BoundedLogTests
{
    [Fact]
    public void KeepsTheNewestLinesWithinItsBoundAcrossRuns()
    {
        using var folder = new TempFolder();
        foreach (var run in Enumerable.Range(10, 11).Chunk(4))
        {
            // A number and a one-byte line end take 3 bytes, so three lines fit into 10. The files
            // therefore turn over after 12, 15 and 18, regardless of where a run ends.
            using var log = new BoundedLog(folder["log"], maxBytes: 10);
            foreach (var number in run) log.Append($"{number}");
        }

        Assert.Equal(["16", "17", "18"], File.ReadAllLines(folder["log.1"]));
        Assert.Equal(["19", "20"], File.ReadAllLines(folder["log"]));
        Assert.Equal(2, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void DropsLinesWhileItCannotWriteAndThenGoesOn()
    {
        using var folder = new TempFolder();
        using var log = new BoundedLog(folder["later/log"]);
        Assert.False(log.Append("dropped"));
        Directory.CreateDirectory(folder["later"]);
        Assert.True(log.Append("kept"));
    }
}

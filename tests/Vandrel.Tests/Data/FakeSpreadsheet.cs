using System.Collections.Concurrent;
using System.Text.Json;

namespace Vandrel.Tests.Data;

/// <summary>
/// The spreadsheet service on loopback, holding the built-in tables until a test edits them.
/// Disposing it puts the built-in rows back into <see cref="Datas"/>.
/// </summary>
public sealed class FakeSpreadsheet : IDisposable
{
    readonly Dictionary<string, Worksheet> builtIn = Datas.Sheets.ToDictionary(sheet => sheet.Name, sheet => sheet.Cells);
    readonly Dictionary<string, List<string[]>> grids;
    readonly LoopbackServer server;

    public FakeSpreadsheet()
    {
        grids = builtIn.ToDictionary(
            sheet => sheet.Key, sheet => sheet.Value.Rows.Prepend(sheet.Value.Labels).Select(row => row.ToArray()).ToList());
        server = new LoopbackServer(Answer);
        Settings = new() { ["Tables:Address"] = server.Address + "/", ["Tables:Key"] = "rules" };
    }

    public Dictionary<string, string?> Settings { get; }

    /// <summary>What to answer for a worksheet in place of its cells.</summary>
    public ConcurrentDictionary<string, Task<(int Status, string Body)>> Answers { get; } = [];

    /// <summary>The cells of a worksheet; row 0 is the header.</summary>
    public List<string[]> this[string worksheet] => grids[worksheet];

    public string FeedOf(string worksheet)
    {
        var entry =
            from row in grids[worksheet].Index()
            from cell in row.Item.Index()
            where cell.Item != ""
            select new { title = Text($"{(char)('A' + cell.Index)}{row.Index + 1}"), content = Text(cell.Item) };
        return $"// callback\nloaded({JsonSerializer.Serialize(new { feed = new { entry } })});";

        static Dictionary<string, string> Text(string text) => new() { ["$t"] = text };
    }

    public void Dispose()
    {
        server.Dispose();
        foreach (var sheet in Datas.Sheets) sheet.Load(builtIn[sheet.Name]);
    }

    Task<(int Status, string Body)> Answer(string path) =>
        path.Split('/') is ["", "feeds", "cells", "rules", var worksheet, "public", "basic?alt=json-in-script"]
            ? Answers.GetValueOrDefault(worksheet) ?? Task.FromResult((200, FeedOf(worksheet)))
            : Task.FromResult((404, ""));
}

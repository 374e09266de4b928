using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace DatasTypes;

/// <summary>The spreadsheet service's answer: JSON, perhaps inside a script call, with one entry for each filled cell.</summary>
public static class CellsFeed
{
    /// <summary>Columns A to CZ.</summary>
    const int MaxColumns = 104;

    /// <summary>Throws <see cref="FormatException"/> when the text is not such a feed.</summary>
    public static Worksheet Parse(string answer)
    {
        var entries = ReadEntries(answer);
        var rows = new SortedDictionary<int, string?[]>();
        foreach (var (address, text) in entries)
        {
            var (column, row) = Locate(address, entries.Count);
            if (!rows.ContainsKey(row)) rows[row] = new string?[MaxColumns];
            rows[row][column] = text;
        }
        return Worksheet.FromGrid([.. rows.Values]);
    }

    static List<(string Address, string? Text)> ReadEntries(string answer)
    {
        int start = answer.IndexOf('{'), end = answer.LastIndexOf('}');
        try
        {
            using var json = JsonDocument.Parse(start >= 0 && end > start ? answer[start..(end + 1)] : answer);
            var entries = json.RootElement.GetProperty("feed").GetProperty("entry").EnumerateArray();
            return [.. entries.Select(entry => (TextOf(entry, "title") ?? "", TextOf(entry, "content")))];
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new FormatException("the answer is not a cells feed", e);
        }
    }

    static string? TextOf(JsonElement entry, string member) => entry.GetProperty(member).GetProperty("$t").GetString();

    /// <summary>"B12" is column 1, row 11. A worksheet is no wider and no taller than its number of cells.</summary>
    static (int Column, int Row) Locate(string address, int cellCount)
    {
        var match = Regex.Match(address, "^([A-Z]{1,2})([0-9]{1,9})$");
        if (!match.Success) throw new FormatException($"\"{address}\" is not the address of a cell");

        var column = match.Groups[1].Value.Aggregate(0, (sum, letter) => sum * 26 + letter - 'A' + 1) - 1;
        var row = int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) - 1;
        if (column >= Math.Min(MaxColumns, cellCount) || row < 0 || row >= cellCount)
            throw new FormatException($"cell {address} lies outside the worksheet");
        return (column, row);
    }
}

namespace DatasTypes;

/// <summary>The cells of one table as text, without the designers' comments. Every row is as wide as the labels.</summary>
public sealed record Worksheet(string[] Labels, string[][] Rows)
{
    public static Worksheet FromTsv(string text) =>
        FromGrid(Array.ConvertAll(text.Split('\n'), line => line.TrimEnd('\r').Split('\t')));

    /// <summary>Drops the rows and columns whose first cell is empty or starts with "//". The first left is the header.</summary>
    public static Worksheet FromGrid(string?[][] grid)
    {
        var rows = Array.FindAll(grid, row => row.Length > 0 && StartsData(row[0]));
        if (rows.Length == 0) throw new FormatException("the worksheet has no rows");

        var columns = new List<int>();
        for (var i = 0; i < rows[0].Length; i++)
            if (StartsData(rows[0][i])) columns.Add(i);

        var kept = Array.ConvertAll(rows, row => Pick(row, columns));
        return new Worksheet(kept[0], kept[1..]);
    }

    static bool StartsData(string? cell) => !string.IsNullOrEmpty(cell) && !cell.StartsWith("//", StringComparison.Ordinal);

    static string[] Pick(string?[] row, List<int> columns)
    {
        var cells = new string[columns.Count];
        for (var i = 0; i < cells.Length; i++)
            cells[i] = columns[i] < row.Length ? row[columns[i]] ?? "" : "";
        return cells;
    }
}

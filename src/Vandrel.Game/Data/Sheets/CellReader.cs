/*
 * Turns the text rows of a worksheet into records. ReadRecords finds the fields once, ReadRecord
 * fills one object for each row, and Read picks the rule for a cell by its field's type, calling
 * itself through ReadList for list elements. A reference is stored as the row object that its
 * sheet holds at that moment, so cells must be read again once that sheet's rows are replaced.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using static System.Globalization.CultureInfo;

namespace DatasTypes;

/// <summary>The cell rules: how the text of a cell becomes a value of its field's type.</summary>
/// <param name="sheets">Where references are looked up.</param>
/// <param name="downloaded">Whether the cells come from a download. Date cells are then reported to the log.</param>
public sealed class CellReader(IReadOnlyList<Sheet> sheets, bool downloaded)
{
    /// <summary>One record for each row. Throws <see cref="FormatException"/> naming the first bad row.</summary>
    public Array ReadRecords(Type record, string[][] rows)
    {
        var fields = FieldsOf(record);
        var records = Array.CreateInstance(record, rows.Length);
        for (var i = 0; i < rows.Length; i++)
        {
            try
            {
                records.SetValue(ReadRecord(record, fields, rows[i]), i);
            }
            catch (FormatException e)
            {
                // Rows count from 1 without the header. The throw comes before the sheet assigns
                // its new array, so one bad row leaves all the old ones in place.
                throw new FormatException($"row {i + 1}: {e.Message}", e);
            }
        }
        return records;
    }

    /// <summary>The fields of a record, one for each column in order.</summary>
    public static FieldInfo[] FieldsOf(Type record)
    {
        // Calling a constructor by reflection compiles a stub for it first, and 29 of those would slow every launch.
        var fields = record.GetFields(BindingFlags.Instance | BindingFlags.NonPublic);
        // Reflection promises no order, while cells are matched by position. Tokens rise in
        // declaration order, which lines the fields up with the record's parameters.
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return fields;
    }

    /// <summary>The value of one cell. A number that does not convert is 0, and a key that names no row is null.</summary>
    public object? Read(Type type, string cell, int column)
    {
        if (type == typeof(int)) return int.TryParse(cell, InvariantCulture, out var number) ? number : 0;
        if (type == typeof(long)) return long.TryParse(cell, InvariantCulture, out var number) ? number : 0L;
        if (type == typeof(float)) return float.TryParse(cell, InvariantCulture, out var number) ? number : 0f;
        if (type == typeof(bool)) return cell.Trim() == "1" || (bool.TryParse(cell, out var flag) && flag);
        if (type == typeof(string)) return Unescape(cell);
        if (type == typeof(DateTime)) return ReadDate(cell, column);
        if (type.IsEnum) return ReadMember(type, cell);
        if (type.IsArray) return ReadList(type.GetElementType()!, cell, column);
        // "RewardData.gold" and "gold" both look up gold: without a dot LastIndexOf gives −1, so
        // the slice starts at 0.
        return SheetOf(type)[cell[(cell.LastIndexOf('.') + 1)..]];
    }

    object ReadRecord(Type record, FieldInfo[] fields, string[] cells)
    {
        // Spare cells on the right are ignored, but a missing one refuses the row.
        if (cells.Length < fields.Length) throw new FormatException($"{cells.Length} cells where {fields.Length} are needed");

        // No constructor runs, so a check or initializer added to a record would be skipped here.
        var row = RuntimeHelpers.GetUninitializedObject(record);
        for (var i = 0; i < fields.Length; i++) fields[i].SetValue(row, Read(fields[i].FieldType, cells[i], i));
        return row;
    }

    Array ReadList(Type element, string cell, int column)
    {
        var pieces = SplitList(element, cell);
        if (element == typeof(string)) return pieces;

        var list = Array.CreateInstance(element, pieces.Length);
        for (var i = 0; i < pieces.Length; i++) list.SetValue(Read(element, pieces[i], column), i);
        return list;
    }

    static string[] SplitList(Type element, string cell)
    {
        if (element.IsEnum) return cell.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        // Empty pieces stay and become null, so that parallel lists keep their positions:
        // "gold,,cash" gives three entries, and an empty cell gives one null.
        if (!element.IsPrimitive && element != typeof(string)) return cell.Split(',', StringSplitOptions.TrimEntries);

        // Inner spaces go too, so "a b, c" gives "ab" and "c". An empty cell gives an empty list.
        var clean = string.Concat(cell.Split([' ', '\t', '\n', '\r'])).Trim();
        return clean == "" ? [] : clean.Split(',');
    }

    IKeyedSheet SheetOf(Type record)
    {
        foreach (var sheet in sheets)
            if (sheet is IKeyedSheet keyed && keyed.Record == record) return keyed;
        throw new InvalidOperationException($"No keyed sheet of {record.Name} has been built.");
    }

    static string Unescape(string cell) =>
        cell.Replace("\\\"", "\"").Replace("\\n", "\n").Replace("\\r", "\n").Replace('\r', '\n');

    static object ReadMember(Type enumeration, string cell)
    {
        // A number is accepted even if no member has it. A name must match in case once converted:
        // "Gold" finds gold, and an empty cell throws.
        var name = CamelCase(cell);
        if (int.TryParse(name, InvariantCulture, out var value)) return Enum.ToObject(enumeration, value);
        if (Enum.IsDefined(enumeration, name)) return Enum.Parse(enumeration, name);
        throw new FormatException($"\"{cell}\" is no member of {enumeration.DeclaringType?.Name}.{enumeration.Name}");
    }

    static string CamelCase(string text)
    {
        var words = text.Split(' ', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < words.Length; i++)
            words[i] = (i == 0 ? words[i][..1].ToLowerInvariant() : words[i][..1].ToUpperInvariant()) + words[i][1..];
        return string.Concat(words);
    }

    /// <summary>Year/month/day or day/month/year, optionally followed by /hour/minute/second.</summary>
    DateTime ReadDate(string cell, int column)
    {
        if (downloaded) Log.Info($">> {cell}");
        if (string.IsNullOrWhiteSpace(cell)) return default;

        try
        {
            // A piece that is no number, or a month 13, throws and so refuses the sheet. A wrong
            // count of pieces, such as 2019/8, gives null and ends as the default date.
            if (ToDate(Array.ConvertAll(cell.Split('/'), piece => int.Parse(piece, InvariantCulture))) is { } date) return date;
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentOutOfRangeException)
        {
            throw new FormatException($"\"{cell}\" is not a date", e);
        }

        if (downloaded) Log.Error($"Wrong format for DateTime cell 'columns[{column}]'");
        return default;
    }

    /// <summary>
    /// The year's range tells the two orders apart: 2/8/2019 is padded to 2, 8, 2019, 0, 0, 0,
    /// fails the year-first pattern and becomes 2 August 2019.
    /// </summary>
    static DateTime? ToDate(int[] numbers) => numbers switch
    {
        [var first, var second, var third] => ToDate([first, second, third, 0, 0, 0]),
        [>= 1000 and <= 9999 and var year, var month, var day, var h, var m, var s] => new DateTime(year, month, day, h, m, s),
        [var day, var month, >= 1000 and <= 9999 and var year, var h, var m, var s] => new DateTime(year, month, day, h, m, s),
        _ => null,
    };
}

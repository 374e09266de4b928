using System.Globalization;

namespace Vandrel;

/// <summary>Reads the tables under assets/map.</summary>
public static class MapFile
{
    /// <summary>The cells of every row below the header.</summary>
    public static IEnumerable<string[]> Rows(string name) => Assets.ReadRows($"map/{name}.tsv");

    public static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);

    /// <summary>The ground points of a cell written "x,z x,z ...".</summary>
    public static Vector3[] Points(string cell) =>
        [.. cell.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(',')).Select(xz => Point(xz[0], xz[1]))];

    public static Vector3 Point(string x, string z) => new(Number(x), 0, Number(z));
}

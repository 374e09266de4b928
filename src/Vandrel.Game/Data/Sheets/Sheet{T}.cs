using System.Collections;

namespace DatasTypes;

/// <summary>A rule table whose record is positional, with one field for each column in order and nothing else.</summary>
public abstract class Sheet<T>(DateTime updated) : Sheet(updated), IEnumerable<T> where T : class
{
    T[] _rows = [];

    public override int Length => _rows.Length;

    public T this[int index] => _rows[index];

    /// <summary>The rows themselves, not a copy: only read them.</summary>
    public T[] ToArray() => _rows;

    public T Random() => Rng.Pick(_rows);

    /// <summary>The first row that matches, or null.</summary>
    public T? Find(Predicate<T> match) => Array.Find(_rows, match);

    /// <summary>The position of the first row that matches, or −1.</summary>
    public int FindIndex(Predicate<T> match) => Array.FindIndex(_rows, match);

    public ArraySegment<T>.Enumerator GetEnumerator() => new ArraySegment<T>(_rows).GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void ReadRows(Worksheet cells, CellReader reader) =>
        _rows = (T[])reader.ReadRecords(typeof(T), cells.Rows);
}

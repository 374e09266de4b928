namespace Vandrel.Engine;

/// <summary>A list that makes rows only for what is in view and reuses them. It scrolls by wheel and by drag.</summary>
public sealed partial class ScrollList : Widget
{
    readonly Axis axis;
    readonly List<ListCell> cells = [], pool = [];
    readonly List<float> starts = [0];
    Func<int> count = () => 0;
    Func<int, float> sizeOf = _ => 0;
    Func<int, ListCell>? cellFor;
    int filling;

    public ScrollList(Axis axis = Axis.Vertical, float gap = 0)
    {
        (this.axis, Gap, Clips, BlocksPointer) = (axis, gap, true, true);
        this.EveryFrame(Coast);
    }

    public float Gap { get; }

    /// <summary>The number of rows at the last reload.</summary>
    public int Count => starts.Count - 1;

    /// <summary>The rows in view, in order.</summary>
    public IReadOnlyList<ListCell> Cells
    {
        get
        {
            App.Current.Ui.Layout();
            return cells;
        }
    }

    /// <summary>
    /// Feeds it rows of several kinds or sizes. <paramref name="cellFor"/> calls <see cref="Take"/> and fills the row.
    /// </summary>
    public void SetSource(Func<int> count, Func<int, float> sizeOf, Func<int, ListCell> cellFor) =>
        (this.count, this.sizeOf, this.cellFor) = (count, sizeOf, cellFor);

    /// <summary>Feeds it one kind of row. The items are read at each reload.</summary>
    public void SetSource<TCell, TItem>(Func<IEnumerable<TItem>> items, float size, Action<TCell, TItem> fill)
        where TCell : ListCell, new()
    {
        TItem[] shown = [];
        SetSource(() => (shown = [.. items()]).Length, _ => size, index => Take<TCell>().Set(cell => fill(cell, shown[index])));
    }

    /// <summary>A spare row of this kind, or a new one, already shown and numbered.</summary>
    public TCell Take<TCell>() where TCell : ListCell, new()
    {
        var cell = pool.Find(spare => spare is TCell) as TCell ?? Add(new TCell { Active = false });
        pool.Remove(cell);
        (cell.DataIndex, cell.Name, cell.Scale, cell.Active) = (filling, $"Cell {filling}", Vector3.One, true);
        return cell;
    }

    /// <summary>
    /// Asks the source afresh. It stays where it was scrolled to, unless given a place from 0 (the start) to 1.
    /// </summary>
    public void Reload(float? place = null)
    {
        Clear();
        for (int i = 0, rows = count(); i < rows; i++) starts.Add(starts[^1] + sizeOf(i) + Gap);
        if (place is { } fraction) JumpTo(fraction * MostScroll);
        App.Current.Ui.Layout();
    }

    /// <summary>Shows no rows until the next reload.</summary>
    public void Clear()
    {
        for (var i = cells.Count - 1; i >= 0; i--) Recycle(i);
        starts.RemoveRange(1, Count);
        Relayout();
    }

    public void RefreshCells()
    {
        foreach (var cell in Cells.ToArray()) cell.RefreshCellView();
    }

    /// <summary>The row of an item, if it is in view.</summary>
    public ListCell? CellAt(int index) => Cells.FirstOrDefault(cell => cell.DataIndex == index);

    protected override Vector2 MeasureContent(float width) =>
        axis == Axis.Vertical ? new Vector2(0, Length) : new Vector2(Length, 0);

    protected override void ArrangeContent(Rect area)
    {
        scroll = Math.Clamp(scroll, 0, MostScroll);
        var from = scroll - Along(area.Min);
        var (first, last) = (0, Count - 1);
        while (first <= last && starts[first + 1] - Gap <= from) first++;
        while (last >= first && starts[last] >= from + Along(Size)) last--;

        for (var i = cells.Count - 1; i >= 0; i--)
            if (cells[i].DataIndex < first || cells[i].DataIndex > last) Recycle(i);
        for (filling = first; filling <= last; filling++)
        {
            var at = filling - first;
            if (at == cells.Count || cells[at].DataIndex != filling) cells.Insert(at, cellFor!(filling));
            var (start, size) = (starts[filling] - from, starts[filling + 1] - starts[filling] - Gap);
            cells[at].Place(axis == Axis.Vertical ? area with { Y = start, Height = size } : area with { X = start, Width = size });
        }
    }

    /// <summary>
    /// Rows come back out in the order they were in, so a reload under a pressed button does not lose the click.
    /// </summary>
    void Recycle(int at)
    {
        var cell = cells[at];
        cells.RemoveAt(at);
        pool.Insert(0, cell);
        cell.Watches.Clear();
        cell.KillTweens("scale");
        cell.Active = false;
    }
}

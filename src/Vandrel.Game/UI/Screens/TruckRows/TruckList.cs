namespace Vandrel.UI.CellView;

/// <summary>
/// A scrolling list of truck rows, of which one can be selected, with a button to each end. A row folds its trip away when
/// its truck arrives.
/// </summary>
public sealed class TruckList : Widget
{
    /// <summary>The width of the side panel that holds such a list.</summary>
    public const float PanelWidth = 540;

    /// <summary>Where the free map begins, past that panel and the scroll buttons beside it.</summary>
    public const float RightEdge = ScreenEdge + PanelWidth + 48;

    /// <summary>A tab stands this far out past its end of the list; the rest of it reaches into the list.</summary>
    const float TabSide = 30, TabRise = 16;

    /// <summary>Where a list scrolls, its rows stay clear of the tabs that may show at its ends.</summary>
    static readonly Insets TabRoom = new(0, TabSide - TabRise, 0, TabSide - TabRise);

    readonly CompositeDisposable arrivals = [];

    /// <param name="bind">Hands a row that comes into view its record and its callbacks.</param>
    public TruckList(Action<EditCellView, EditCellData> bind)
    {
        this.With(scroller.Pad(2),
            btnScrollTop.Floats(Anchor.Top, y: -TabRise), btnScrollBottom.Floats(Anchor.Bottom, y: TabRise));
        scroller.SetSource(() => Rows.Count, i => Rows[i].Height,
            i => scroller.Take<EditCellView>().Set(cell => bind(cell, Rows[i])));
        btnScrollTop.OnClick(() => scroller.ScrollTo(0));
        btnScrollBottom.OnClick(() => scroller.ScrollTo(Rows.Count - 1, place: 1));
        arrivals.AddTo(this);
        this.EveryFrame(ShowTabs);
    }

    public ScrollList scroller { get; } = new(gap: 6);
    public PushButton btnScrollTop { get; } = EndButton("icon_up");
    public PushButton btnScrollBottom { get; } = EndButton("icon_down");

    public IReadOnlyList<EditCellData> Rows { get; private set; } = [];

    /// <summary>The truck whose row stands out, from the next refresh on.</summary>
    public Truck? Selected { get; set; }

    /// <summary>The navy ground for such a list and what stands over it, with room for the scroll bar at the right.</summary>
    public static Box Ground(params ReadOnlySpan<Widget> content) => Panel(Column(gap: 8, content)).Pad(10, 10, 2, 10);

    /// <summary>Shows these rows from the top or, with <paramref name="keepPlace"/>, from where the list stands.</summary>
    public void SetRows(IEnumerable<EditCellData> rows, bool keepPlace = false)
    {
        arrivals.Clear();
        Rows = [.. rows];
        foreach (var row in Rows.Where(row => row.targetCity is not null))
            row.truck!.model.state.Changes.Take(1).Bind(arrivals, () => FoldTrip(row));
        scroller.Reload(keepPlace ? null : 0);
    }

    public void Clear() => SetRows([]);

    /// <summary>Binds the rows in view again, which runs the host's refresh on each.</summary>
    public void Refresh() => scroller.RefreshCells();

    /// <summary>The index of a truck's row, or -1.</summary>
    public int IndexOf(Truck? truck) => truck is null ? -1 : Rows.Select(row => row.truck).ToList().IndexOf(truck);

    /// <summary>Brings a truck's row to a place in the view, from 0 (its top) to 1.</summary>
    public void ScrollTo(Truck truck, float place = 0.5f) => scroller.ScrollTo(IndexOf(truck), place);

    /// <summary>Gives a row the look of being selected or not, and tells which.</summary>
    public bool MarkSelection(EditCellView cell)
    {
        var isSelected = Selected is not null && cell.data.truck == Selected;
        cell.SetSelected(isSelected);
        return isSelected;
    }

    /// <summary>A low tab on the edge that has more rows behind it.</summary>
    static PushButton EndButton(string icon) =>
        IconButton(icon, Palette.Blue, TabSide).Wide(76).Hidden().Set(button => button.Face.Radius = 15);

    void ShowTabs()
    {
        var (isBehind, isAhead) = (scroller.NormalizedPosition > 0, scroller.HasMoreAhead);
        (btnScrollTop.Active, btnScrollBottom.Active) = (isBehind, isAhead);
        Padding = isBehind || isAhead ? TabRoom : default;
    }

    void FoldTrip(EditCellData row)
    {
        row.targetCity = null;
        scroller.Reload();
    }
}

namespace Vandrel.Engine;

/// <summary>A row of a <see cref="ScrollList"/>. It is filled again and again, for other items.</summary>
public abstract class ListCell : Widget
{
    protected ListCell() => Watches.AddTo(this);

    /// <summary>The index of the item that it shows.</summary>
    public int DataIndex { get; internal set; }

    /// <summary>For subscriptions to the item shown: cleared when the list takes the row back.</summary>
    public CompositeDisposable Watches { get; } = [];

    /// <summary>Called on the visible rows by <see cref="ScrollList.RefreshCells"/>.</summary>
    public virtual void RefreshCellView() { }
}

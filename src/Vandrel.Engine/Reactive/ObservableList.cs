/*
 * Routes each edit through the four Collection hooks, which change the list first and then call
 * Tell. Tell sends the change, then updates the count cell. The bulk methods work through these
 * hooks item by item, so subscribers hear each item's change separately.
 */
using System.Collections.ObjectModel;

namespace Vandrel.Engine;

/// <summary>A list that tells its subscribers of every change, after it was made.</summary>
public sealed class ObservableList<T> : Collection<T>
{
    readonly Signal<ListChange<T>> changes = new();
    readonly Cell<int> count = new();

    public Observable<ListChange<T>> Changes => changes;

    public Observable<int> ObserveCount(bool notifyCurrent = true) => notifyCurrent ? count : count.Changes;

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items) Add(item);
    }

    /// <summary>Empties the list, then adds the items.</summary>
    public void ReplaceWith(IEnumerable<T> items)
    {
        Clear();
        AddRange(items);
    }

    public void RemoveAll(Predicate<T> match)
    {
        // The matches are copied first, because removing while enumerating the list would throw.
        foreach (var item in this.Where(item => match(item)).ToList()) Remove(item);
    }

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        Tell(ListChangeKind.Add, index, item);
    }

    protected override void RemoveItem(int index)
    {
        // Read before the removal, after which the index holds the next item or none.
        var item = this[index];
        base.RemoveItem(index);
        Tell(ListChangeKind.Remove, index, item);
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        Tell(ListChangeKind.Replace, index, item);
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        Tell(ListChangeKind.Reset, 0, default!);
    }

    void Tell(ListChangeKind kind, int index, T item)
    {
        changes.Send(new ListChange<T>(kind, index, item));
        // A Replace leaves the count equal, so the cell tells nobody.
        count.Value = Count;
    }
}

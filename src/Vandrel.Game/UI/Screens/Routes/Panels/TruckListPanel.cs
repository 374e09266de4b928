using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>A panel with a list of trucks, of which one can be selected.</summary>
public abstract class TruckListPanel : EditPanel
{
    protected TruckListPanel() => list = new TruckList(Bind);

    public TruckList list { get; }

    /// <summary>Hands a row its record, <see cref="OnCellRefresh"/> and the panel's other callbacks.</summary>
    protected abstract void Bind(EditCellView cell, EditCellData data);

    /// <summary>Brings out the buttons of the selected row.</summary>
    protected abstract void ShowButtons(EditCellView cell, Truck truck);

    protected virtual void OnCellRefresh(EditCellView cell)
    {
        if (list.MarkSelection(cell)) ShowButtons(cell, list.Selected!);
    }

    /// <summary>Shows new rows, none of them selected.</summary>
    protected void SetRows(IEnumerable<EditCellData> rows, bool keepPlace = false)
    {
        list.Selected = null;
        list.SetRows(rows, keepPlace);
    }

    /// <summary>Answers a click on a truck's row.</summary>
    protected void Select(Truck truck)
    {
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        list.Selected = truck;
        list.Refresh();
    }
}

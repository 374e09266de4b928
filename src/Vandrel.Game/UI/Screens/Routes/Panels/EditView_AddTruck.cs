using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>The garage, from which the truck of a new route is chosen.</summary>
public sealed class EditView_AddTruck : TruckListPanel
{
    public EditView_AddTruck() => Frame(Header("icon_garage", Terms.TruckStored), list.Grows());

    public void Show() => Open(Game.addTruckState);

    public void MakeList() => SetRows(RouteRules.Garage.Select(truck => EditCellData.Of(truck)));

    /// <summary>Scrolls to a truck, if it is in the garage, and selects it.</summary>
    public void SelectTruck(Truck truck)
    {
        if (list.IndexOf(truck) < 0) return;
        list.ScrollTo(truck, place: 0);
        Choose(truck);
    }

    public void BackKey() => ConfirmLeaving(Terms.LeaveAddTruckText);

    protected override void Bind(EditCellView cell, EditCellData data) =>
        cell.SetData(data, OnCellRefresh, onClick: row => Choose(row.data.truck!), onClickConfirm: OnClickConfirm);

    protected override void ShowButtons(EditCellView cell, Truck truck) => cell.btnConfirm.Active = true;

    void Choose(Truck truck)
    {
        Select(truck);
        UIToastMassage.Instance.Show(Terms.ConfirmNewRouteTruckHint);
    }

    static void OnClickConfirm(EditCellView cell)
    {
        var truck = cell.data.truck!;
        Game.fsm.PopState();
        Editor.editVeiwAllocate.Show(truck);
    }
}

/*
 * Lists the trucks other than the route's own and hands the route to the one confirmed. Show sets
 * targetTruck, which MakeList filters and compares by, so it must come first. A click only selects
 * a candidate and its lane; a confirmation ends in HandOver, with Replace for a truck without a
 * route, or with Swap, after a popup, for one that has its own.
 */
using Vandrel.UI.CellView;
using Vandrel.UI.Guide;

namespace Vandrel.UI;

/// <summary>The trucks that can take over a route: one from the garage replaces its truck, any other swaps.</summary>
public sealed class EditView_Change : TruckListPanel
{
    Truck targetTruck = null!;

    public EditView_Change() => Frame(
        Header("icon_routes", Terms.TruckOnRoute),
        targetTruckView.Margins(left: 2, right: 2),
        Header("icon_swap", Terms.TrucksToTakeOver),
        list.Grows());

    public EditCellView targetTruckView { get; } = new();

    public void Show(Truck truck)
    {
        targetTruck = truck;
        // Opens only after targetTruck is set, so that a list made from here on leaves out the
        // right truck.
        Open(Game.changeTruckState);
        targetTruckView.SetData(EditCellData.Of(truck));
        Editor.SelectTruckLane(truck);
    }

    public override void Close()
    {
        // Names the target alone, which drops a candidate that OnClickItem may have passed along
        // with it.
        Editor.SelectTruckLane(targetTruck);
        base.Close();
    }

    /// <summary>
    /// False sorts before true, so trucks without a route come first, and within each group those
    /// standing still come before those moving.
    /// </summary>
    public void MakeList() => SetRows(Game.trucks.Where(truck => truck != targetTruck)
        .OrderBy(truck => truck.model.hasRoute.Value).ThenBy(truck => truck.IsMoving)
        .Select(truck => EditCellData.Of(truck, targetTruck)));

    protected override void Bind(EditCellView cell, EditCellData data) =>
        cell.SetData(data, OnCellRefresh, OnClickItem, OnClickConfirm, onClickBoost: row => BoostOffer.Show(row.data.truck!));

    protected override void OnCellRefresh(EditCellView cell)
    {
        // Hiding the top-level figures of a moving truck lets Tick show the name of its
        // destination instead.
        cell.goMaxSpec.Active = !cell.data.truck!.IsMoving;
        base.OnCellRefresh(cell);
    }

    protected override void ShowButtons(EditCellView cell, Truck truck)
    {
        // A moving truck can't be confirmed. It gets the boost button, or no button once
        // HasArrival is true.
        if (!truck.IsMoving) cell.btnConfirm.Active = true;
        else if (!truck.HasArrival()) cell.ShowBoost();
    }

    void OnClickItem(EditCellView cell)
    {
        var candidate = cell.data.truck!;
        Select(candidate);
        if (candidate.model.hasRoute.Value) Editor.SelectTruckLane(candidate, targetTruck);
        else Editor.SelectTruckLane(targetTruck);
        UIToastMassage.Instance.Show(candidate.IsMoving ? Terms.TruckIsMoving : Terms.ConfirmReplacementHint);
        RouteNotices.CollectDeliveries(candidate);
    }

    void OnClickConfirm(EditCellView cell)
    {
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        var candidate = cell.data.truck!;
        if (candidate.model.hasRoute.Value) Popup_Guide_SwapTruck.Instance.Show(() => HandOver(candidate, RouteRules.Swap));
        else HandOver(candidate, RouteRules.Replace);
    }

    void HandOver(Truck candidate, Action<Truck, Truck> change)
    {
        change(targetTruck, candidate);
        Leave(selecting: candidate);
        RouteNotices.CollectDeliveries(candidate);
    }
}

/*
 * Ties each row of the fleet list to its truck and carries out what its buttons ask. BindRow hands
 * over the handlers, and OnCellRefresh picks the buttons for the selected row. Selling and
 * boosting call MakeList afterwards, because the rows are made from the fleet in order of urgency.
 */
using Vandrel.UI.CellView;

namespace Vandrel.UI;

// What a row offers, and what its buttons do.
public sealed partial class HQView
{
    const int RefusalSeconds = 2;

    void BindRow(EditCellView cell, EditCellData row) => cell.SetData(row,
        onRefresh: OnCellRefresh,
        onClick: _ => OnClickItem(row.truck!),
        onClickUpgrade: _ => OnClickUpgrade(row.truck!),
        onClickBoost: _ => OnClickBoost(row.truck!),
        onClickSell: _ => OnClickSell(row.truck!),
        onClickJob: _ => OnClickJob(row.truck!));

    void OnCellRefresh(EditCellView cell)
    {
        var truck = cell.data.truck!;
        (cell.goMaxSpec.Active, cell.sliderFuel.Active) = (false, !truck.IsMoving);
        // Only a row that MarkSelection accepts goes on to show buttons. A parked truck gets the
        // job button if it has a route, otherwise the sell button, and upgrade in both cases. A
        // moving one gets boost, unless HasArrival is true.
        if (!list.MarkSelection(cell)) return;
        if (!truck.IsMoving) cell.ShowInTurn(truck.model.hasRoute.Value ? cell.btnJob : cell.btnSell, cell.btnUpgrade);
        else if (!truck.HasArrival()) cell.ShowBoost();
    }

    void OnClickItem(Truck truck)
    {
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        if (truck != selectedTruck) Select(truck);
    }

    static void OnClickUpgrade(Truck truck) => Popup_TruckInformation.Instance.ShowUpgrade(truck);

    void OnClickSell(Truck truck) => Popup_TruckInformation.Instance.ShowSell(truck, () =>
    {
        // Comes before the sale, so that the selection, the path subscription and the map marks
        // let go of the truck first.
        Select(null);
        truck.Sell();
        MakeList();
    });

    void OnClickBoost(Truck truck) => BoostOffer.Show(truck, () =>
    {
        MakeList();
        SelectTruck(truck);
        // Select may have set the camera already, with an offset that depends on whether the truck
        // moves. This later call decides.
        WorldMap.Instance.SetCamera(truck.Position + WaitingOffset);
    });

    static void OnClickJob(Truck truck)
    {
        var city = truck.currentStation.Value!;
        // Delivered cargo must be collected before the job board opens for this truck.
        if (truck.completeCargos.Count > 0)
        {
            AudioManager.Instance.PlaySound(Sfx.Require);
            UIToastMassage.Instance.Show(Localization.Format(Terms.CollectRewardsFirst, city.GetName()), RefusalSeconds);
            return;
        }
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        Game.fsm.PopState();
        FBAnalytics.LogTruckJobEvent("Truck List");
        JobView.Instance.Show(city, truck);
    }
}

/*
 * Fills the job board and the truck's load, and moves cargo between them. A click on a board row
 * leads to Load or a refusal, a click on a loaded row to Unload or a refusal, and the remove
 * buttons to AskToDelete. These handlers remake the board's rows themselves through
 * MakeCityCargoCell, but leave the truck's list to ShowCargo. Each change ends with a save, made
 * once both sides are up to date.
 */
using Vandrel.UI.CellView;
using static Vandrel.UI.CellView.CargoCellData;
using static Vandrel.UI.Popup.Popup_Common;

namespace Vandrel.UI;

// The two lists: loading, unloading and deleting.
public sealed partial class JobView
{
    internal static readonly Color OffRouteGround = Color.Hex(0xE6E6E6);

    /// <summary>The board changed since its rows were made. Remaking them for nothing would cut their unfolding short.</summary>
    bool areRowsStale;

    void BindLists()
    {
        // The sources are lambdas, so each list follows whichever city or truck is current when it
        // is read. Neither may be read while that value is null.
        scrollerPlatform.SetSource<CargoCellView, CargoCellData>(() => city.Value!.GetCargoCellList(), CargoCellView.RowHeight,
            (cell, row) => cell.SetData(row, OnCellClick, OnCell_RemoveClick, OnCellRefresh));
        scrollerTruck.SetSource<CargoCellView, Cargo>(() => truck.Value!.cargos, CargoCellView.RowHeight,
            (cell, cargo) => cell.SetData(new CargoCellData(cargo), OnTruckCellClick, OnTruckCell_RemoveClick, OnCellRefresh));
    }

    void MakeCityCargoCell(float? scrollTo = null)
    {
        // Every remake passes through here, so the flag is cleared here and not by the callers.
        areRowsStale = false;
        scrollerPlatform.Reload(scrollTo);
    }

    void ShowCargo(Truck selected)
    {
        emptyLoadHint.Active = selected.cargos.Count == 0;
        scrollerTruck.Reload();
        TripMarkers.ShowDestinations(selected);
    }

    void ShowLoad(Truck selected)
    {
        var (load, most) = (selected.CargoWeight.Value, selected.MaxWeight.Value);
        txtTruckCargoCount.Text = OutOf(load, most);
        // The cast keeps the fraction: 3 of 4 gives 0.75, where whole-number division would give 0
        // until the truck was full.
        sliderLoad.ValueTo((float)load / most, 0.2f);
    }

    void OnCellRefresh(CargoCellView cell)
    {
        // Rows of other types carry no job to measure, and without a truck there is no route to
        // measure against.
        if (cell.data.type != CargoCellType.CARGO || truck.Value is not { } selected) return;
        if (!cell.MarkReach(selected)) cell.imgCargoBack.Color = OffRouteGround;
    }

    void OnCellClick(CargoCellView cell)
    {
        // The row that offers a larger board is no cargo, so it is sorted out before anything is
        // tested for loading.
        if (cell.data.type == CargoCellType.MORE_JOB) OfferLargerBoard();
        else if (truck.Value is { } selected && selected.CanAddCargo(cell.data.cargo)) Load(selected, cell.data.cargo);
        else RefuseLoad(cell);
    }

    void OfferLargerBoard()
    {
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        Popup_CityUpgrade.Instance.Show(city.Value!);
    }

    void Load(Truck selected, Cargo offer)
    {
        AudioManager.Instance.PlaySound(Sfx.ModeJobSelect);
        // The truck takes the cargo first because TakeOffBoard saves. In the other order that save
        // would hold the cargo in neither list.
        selected.cargos.Add(offer);
        TakeOffBoard(offer);
    }

    void RefuseLoad(CargoCellView cell)
    {
        cell.Refuse();
        // Without a truck the row's own refusal is enough, since the popup talks about a full
        // truck.
        if (truck.Value is null) return;
        Popup_Common.Instance.Show(Terms.TruckFullTitle, Terms.TruckFullText).SetPicture("icon_weight")
            .SetLeft(Terms.Help, ButtonColor.Blue, () => Popup_GuideMain.Instance.Show(HelpPage.TruckIsFull));
    }

    void TakeOffBoard(Cargo offer)
    {
        // An empty slot replaces the offer, so the number of entries on the board stays the same:
        // 8 before, 8 after.
        city.Value!.RemoveCargo(offer);
        city.Value.AddCargo(Cargo.GetEmptySlot());
        MakeCityCargoCell();
        User.SaveData();
    }

    void OnTruckCellClick(CargoCellView cell)
    {
        var here = city.Value!;
        if (here.CurrentCargoCount.Value < here.MaxCargo.Value) Unload(cell.data.cargo, here);
        else RefuseUnload(cell);
    }

    /// <summary>The cargo takes the place of the empty slot that has longest to wait.</summary>
    void Unload(Cargo cargo, City here)
    {
        AudioManager.Instance.PlaySound(Sfx.ModeJobSelect);
        // Of two empty slots due at 10:05 and 10:20, the later one goes and the earlier one is
        // kept. MaxBy gives null when there is no empty slot, and then the cargo is simply added.
        // During the tutorial no slot is given up.
        var slot = here.cargos.Where(entry => entry.IsEmptySlot).MaxBy(entry => entry.model.refreshTime.Value);
        if (slot is not null && !User.data.hasTutorial.Value) here.RemoveCargo(slot);
        // Measured anew from this city before the rows that show the cargo are made.
        cargo.RefreshDistance(here);
        here.AddCargo(cargo);
        MakeCityCargoCell();
        truck.Value!.RemoveCargo(cargo);
        // Waits until the board has gained the cargo and the truck has lost it, so that it is not
        // stored twice.
        User.SaveData();
    }

    static void RefuseUnload(CargoCellView cell)
    {
        AudioManager.Instance.PlaySound(Sfx.Require);
        Popup_Common.Instance.Show(Terms.BoardFullTitle, Terms.BoardFullText).SetPicture("icon_jobs")
            .SetLeft(Terms.Help, ButtonColor.Blue, () =>
            {
                Popup_GuideMain.Instance.Show(HelpPage.BoardIsFull);
                cell.Shake();
            });
    }

    /// <summary>
    /// Deleting from the board leaves an empty slot behind, whereas deleting from the truck leaves
    /// nothing.
    /// </summary>
    void OnCell_RemoveClick(CargoCellView cell) => AskToDelete(cell.data.cargo, TakeOffBoard);

    void OnTruckCell_RemoveClick(CargoCellView cell) => AskToDelete(cell.data.cargo, cargo => truck.Value!.RemoveCargo(cargo));

    /// <summary>Holds on to the cargo, not its row: a slot may refill and reorder the list while the question stands.</summary>
    static void AskToDelete(Cargo cargo, Action<Cargo> remove)
    {
        AudioManager.Instance.PlaySound(Sfx.ModeJobSelect);
        var question = cargo.model.isContract.Value ? Terms.DeleteContractedJobText : Terms.DeleteJobText;
        Popup_Common.Instance.Show(Terms.HoldOn, question, hasCloseButton: false).SetPicture("icon_trash")
            .SetLeft(Terms.No, ButtonColor.Blue)
            .SetRight(Terms.Yes, ButtonColor.Red, () =>
            {
                MissionManager.Instance.AddValue(QuestData.eType.delete_cargo, 1);
                AudioManager.Instance.PlaySound(Sfx.ModeJobRemove);
                remove(cargo);
                // TakeOffBoard has saved already, but removal from the truck has not, and both
                // come through here.
                User.SaveData();
            });
    }
}

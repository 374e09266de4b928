/*
 * Lists the trucks with a route, then one row that offers a new route while RoutePrices.NextRoute
 * has a value, then the garage. Routes that stand still come before moving ones, and each group is
 * sorted by the time left. Rows are rebuilt by MakeList, also when Game.trucks changes while the
 * panel is shown. Clicks lead on to the other panels: the offer row to the choice of a truck, the
 * buttons of a selected row to change, settings or boost.
 */
using Vandrel.UI.CellView;
using Vandrel.UI.Guide;

namespace Vandrel.UI;

/// <summary>The route editor's own list: the routes, the offer of a new one, and the garage.</summary>
public sealed class EditView_Routes : TruckListPanel
{
    readonly Label txtCounts = Caption("").Colored(Palette.Frost);

    public EditView_Routes()
    {
        Frame(Header("icon_routes", Terms.YourRoutes).With(txtCounts), list.Grows());

        // A truck can be bought or built without leaving the editor.
        Game.trucks.Changes.Where(_ => IsShown).Bind(this, () =>
        {
            MakeList();
            // SetRows has just cleared the selection, so it is restored from the editor's selected
            // truck.
            list.Selected = Editor.selectedTruck.Value;
        });
    }

    public void Show() => SlideIn();

    public void MakeList()
    {
        var routes = Game.trucks.Except(RouteRules.Garage).OrderBy(truck => truck.IsMoving).ThenBy(truck => truck.GetLeftTime());
        List<EditCellData> rows = [.. routes.Select(truck => EditCellData.Of(truck))];
        if (RoutePrices.NextRoute is not null) rows.Add(EditCellData.AddRoute());
        rows.AddRange(RouteRules.Garage.Select(truck => EditCellData.Of(truck)));
        // A rebuild can come while the player is looking through the list, so the scroll position
        // is kept.
        SetRows(rows, keepPlace: true);
        txtCounts.Words = Words.Format(Terms.RouteCounts, Game.RouteCount.Value, RouteRules.Garage.Count());
    }

    protected override void Bind(EditCellView cell, EditCellData data) => cell.SetData(data, OnCellRefresh, OnClickItem,
        onClickChange: OnClickChange, onClickSetting: OnClickSetting, onClickBoost: row => BoostOffer.Show(row.data.truck!));

    /// <summary>A truck in the garage has no route to work on, so its row never stands out.</summary>
    protected override void OnCellRefresh(EditCellView cell)
    {
        // The offer row has a null truck and fails this pattern too, so ShowButtons is reached
        // only for trucks with a route.
        if (cell.data.truck is { model.hasRoute.Value: true }) base.OnCellRefresh(cell);
        else cell.SetSelected(false);
    }

    protected override void ShowButtons(EditCellView cell, Truck truck)
    {
        if (truck.IsMoving) cell.ShowBoost();
        else cell.SetButtonAni_Chnage_Setting();
    }

    static void OnClickItem(EditCellView cell)
    {
        if (cell.data.truck is { } truck) Editor.SelectRoute(truck);
        else OnClickAddRoute(cell.btnAddRoute);
    }

    static void OnClickAddRoute(NewRouteButton button)
    {
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        Editor.SelectTruckCell(null);
        // The empty garage is tested first, so a player who lacks both a truck and the price sees
        // only the popup about the truck.
        if (!RouteRules.Garage.Any()) Popup_NeedTruck.Instance.Show();
        else if (button.IsShort) button.Refuse();
        else
        {
            Editor.editViewAddTruck.Show();
            UserDataManager.Instance.SaveData();
        }
    }

    static void OnClickChange(EditCellView cell)
    {
        var truck = cell.data.truck!;
        // With cargo on board a popup comes first, and the change panel opens only from its
        // callback.
        if (truck.cargos.Count == 0) Editor.editViewChange.Show(truck);
        else Popup_Guide_ChangeTruck.Instance.Show(() => Editor.editViewChange.Show(truck));
    }

    static void OnClickSetting(EditCellView cell) => Editor.editViewSetting.Show(cell.data.truck!);
}

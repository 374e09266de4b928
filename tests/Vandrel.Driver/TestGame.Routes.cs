using Vandrel.UI.CellView;

namespace Vandrel.Tests;

// The route editor.
public sealed partial class TestGame
{
    public EditView Editor => EditView.Instance;

    public TestGame OpenRoutes()
    {
        Tap(UIMain.Instance.buttonEdit);
        return this;
    }

    /// <summary>With a route selected, or a start city chosen: clicks a road's plus and leaves the price box open.</summary>
    public TestGame TapPlus(string from, string to) => TapOnRoad(Road(from, to), Road(from, to).ui.btnPlus);

    /// <summary>With a route selected: clicks a road's minus and leaves its box open.</summary>
    public TestGame TapMinus(string from, string to) => TapOnRoad(Road(from, to), Road(from, to).ui.btnMinus);

    /// <summary>Buys or re-installs a road for the selected route.</summary>
    public TestGame BuyRoad(string from, string to)
    {
        TapPlus(from, to).Tap(Popup_Common.Instance.btnRight ?? Popup_Common.Instance.btnLeft);
        return this;
    }

    /// <summary>Gives back a road of the selected route. For its last road a second box is left open.</summary>
    public TestGame GiveBackRoad(string from, string to)
    {
        TapMinus(from, to).Tap(Terms.Confirm);
        return this;
    }

    public TestGame TapNewRoute()
    {
        var list = Editor.editView.list;
        Wait(SlidePanel.Seconds);
        Tap(ScrollTo<EditCellView>(list.scroller, list.Rows.ToList().FindIndex(row => row.truck is null)).btnAddRoute);
        return this;
    }

    /// <summary>In the list of the garage, or of the trucks that can take over: selects a truck and confirms it.</summary>
    public TestGame ChooseTruck(Truck truck)
    {
        Tap(SelectTruck(truck).btnConfirm);
        return this;
    }

    /// <summary>From the list of routes: puts a truck of the garage in a city and buys its first road.</summary>
    public TestGame StartRoute(Truck truck, string from, string to) =>
        TapNewRoute().ChooseTruck(truck).TapCity(from).BuyRoad(from, to);

    public TestGame OpenChangeTruck(Truck truck)
    {
        Tap(SelectTruck(truck).btnChange);
        return this;
    }

    public EditView_Setting OpenRouteSettings(Truck truck)
    {
        Tap(SelectTruck(truck).btnSetting);
        return Editor.editViewSetting;
    }

    TestGame TapOnRoad(Road road, Button button)
    {
        WaitUntil(() => !road.ui.IsWorking);
        return TapOnMap(button);
    }
}

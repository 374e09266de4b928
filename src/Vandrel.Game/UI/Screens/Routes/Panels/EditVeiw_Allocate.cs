using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>Shows the truck of a new route while its city and its first road are picked on the map.</summary>
public sealed partial class EditVeiw_Allocate : EditPanel
{
    public Truck targetTruck { get; private set; } = null!;

    public void Show(Truck truck)
    {
        targetTruck = truck;
        Open(Game.allocateTruckState);
        targetTruckView.SetData(EditCellData.Of(truck));
    }

    /// <summary>The first step: any open city will do.</summary>
    public void ShowDraggableCities()
    {
        RouteMarks.OfferStarts(targetTruck);
        txtCity.Words = Terms.PickOnMap;
        ShowStep(cityStep, Game.cities.Where(city => city.IsOpen()).SelectMany(city => city.roads));
    }

    /// <summary>The second step: the free roads that leave the chosen city.</summary>
    public void ShowFirstRoads(City city)
    {
        if (!city.roads.Exists(RouteRules.IsForSale))
        {
            ShowDraggableCities();
            UIToastMassage.Instance.Show(Terms.NoFreeRoadHere);
            return;
        }
        RouteMarks.Light(city, targetTruck, standsHere: true);
        RouteMarks.OfferRoads(city);
        txtCity.Words = city.NameWords;
        ShowStep(roadStep, city.roads);
        UIToastMassage.Instance.Show(Terms.ChooseFirstRoadHint);
    }

    /// <summary>The truck has its road.</summary>
    public void Finish() => Leave(selecting: targetTruck);

    public void BackKey() => ConfirmLeaving(Terms.LeavePlaceTruckText);

    /// <summary>Outlines the step that is due, and names the least that the route costs with one of these roads.</summary>
    void ShowStep(Box due, IEnumerable<Road> roads)
    {
        foreach (var step in (Box[])[cityStep, roadStep]) step.BorderColor = step == due ? Palette.Yellow : Color.Clear;
        var cheapest = roads.Where(RouteRules.IsForSale).Select(RoutePrices.Of).DefaultIfEmpty(RoutePrices.NewRoad).Min();
        txtPrice.Text = Utilities.GetThousandCommaText(RoutePrices.NextRoute.GetValueOrDefault() + cheapest);
    }
}

using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>The route editor. It keeps the selection that its five panels and the map share.</summary>
public sealed partial class EditView : View<EditView>
{
    /// <summary>How far from the middle of the free map a selected truck may be shown, in interface units.</summary>
    static readonly Vector3 TruckLeeway = new(280, 0, 190);

    /// <summary>The truck whose lane pulses on the map.</summary>
    public readonly Cell<Truck?> selectedTruck = new();

    /// <summary>The city chosen on the map, from which roads are bought.</summary>
    public City? selectCity { get; private set; }

    static GameManager Game => GameManager.Instance;
    static bool IsEditing => Game.CurrentState == Game.mapEditState;
    static bool IsPlacing => Game.CurrentState == Game.allocateTruckState;

    /// <summary>The selected truck, while roads can be added to its route or taken from it.</summary>
    Truck? EditedTruck => IsEditing && selectedTruck.Value is { } truck && RouteRules.IsEditable(truck) ? truck : null;

    public void Show()
    {
        AudioManager.Instance.PlaySound(Sfx.ModeRoutes);
        Node.Active = true;
        Game.fsm.PushState(Game.mapEditState);
        MakeList();
        SelectTruckLane(null);
    }

    public void Close()
    {
        ResetView();
        ShowTween(false);
    }

    /// <summary>Slides the list of routes in or out.</summary>
    public void ShowTween(bool isShow)
    {
        if (isShow) editView.Show();
        else editView.Close();
    }

    public void MakeList() => editView.MakeList();

    /// <summary>Drops the selection; while a truck is being placed, only the choice of its city.</summary>
    public void ResetView()
    {
        if (selectCity is not null && selectedTruck.Value is { IsMoving: false })
            AudioManager.Instance.PlaySound(Sfx.ButtonCancel);
        selectCity = null;
        if (IsEditing) SelectTruckCell(null);
        else if (IsPlacing) editVeiwAllocate.ShowDraggableCities();
    }

    /// <summary>Selects a truck's row and its lane.</summary>
    public void SelectTruckCell(Truck? truck)
    {
        editView.list.Selected = truck;
        SelectTruckLane(truck);
    }

    /// <summary>Does what a click on a truck's row does.</summary>
    public void SelectRoute(Truck truck)
    {
        AudioManager.Instance.PlaySound(truck.IsMoving ? Sfx.Require : Sfx.ButtonMain);
        (editView.list.Selected, selectCity) = (truck, truck.currentStation.Value);
        SelectTruckLane(truck, isFocus: true);
        RouteNotices.CollectDeliveries(truck);
    }

    public void SelectRoadCollider(Road road)
    {
        if (road.truck.Value is not { } owner) return;
        editView.list.ScrollTo(owner);
        SelectRoute(owner);
    }

    /// <summary>Highlights up to two lanes and, under the list of routes, offers the changes that the first allows.</summary>
    /// <param name="isFocus">Whether the camera glides to the truck.</param>
    public void SelectTruckLane(Truck? truck, Truck? truck2 = null, bool isFocus = false)
    {
        selectedTruck.Value = truck;
        RouteMarks.Highlight(truck, truck2);
        editView.list.Refresh();
        if (truck is null) return;

        var hasRoute = truck.model.hasRoute.Value;
        if (isFocus && hasRoute) LookAtRoute(truck);
        if (truck.IsMoving) UIToastMassage.Instance.Show(Terms.TruckIsMoving);
        else if (IsEditing) UIToastMassage.Instance.Show(hasRoute ? Terms.EditRoadsHint : Terms.SelectRouteHint);
        if (EditedTruck is not null) RouteMarks.OfferChanges(truck);
    }

    /// <summary>Marks the selected lane afresh.</summary>
    public void RefreshLane() => SelectTruckLane(selectedTruck.Value);

    /// <summary>A click on a city's dot, which offers the free roads that leave it.</summary>
    public void Button_Focus(City city)
    {
        if (!IsEditing && !IsPlacing) return;
        if (!city.IsOpen())
        {
            UIToastMassage.Refuse(Terms.CityIsClosed);
            return;
        }
        selectCity = city;
        Log.Info($"Set selectCity : {city}");
        RefreshLane();
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        if (IsPlacing) editVeiwAllocate.ShowFirstRoads(city);
        else if (EditedTruck is not null) RouteMarks.OfferRoads(city);
    }

    protected override void Awake()
    {
        base.Awake();
        selectedTruck.Select(ArrivalsOf).Switch().Bind(this, OnSelectedTruckArrived);
    }

    /// <summary>An arrival waits until the editor is on top again, so that it never cuts into a window or a video.</summary>
    static Observable<Unit> ArrivalsOf(Truck? truck) => truck is { IsMoving: true }
        ? Streams.EveryUpdate().Where(_ => !truck.IsMoving && Game.CurrentState is MapEditState or EditPanelState).Take(1)
        : Observable.Empty<Unit>();

    void OnSelectedTruckArrived()
    {
        if (IsEditing) RefreshLane();
        RouteNotices.CollectDeliveries(selectedTruck.Value);
    }

    /// <summary>Shows the truck beside the panel, with as much of its route as fits at this zoom.</summary>
    static void LookAtRoute(Truck truck)
    {
        var scale = OverlayScale.Current.Map;
        var places = Game.FindLinkedStationWithTruck(truck).Select(city => city.Position).Append(truck.Position).ToList();
        var middle = (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)) / 2;
        var focus = Vector3.Clamp(middle, truck.Position - TruckLeeway / scale, truck.Position + TruckLeeway / scale);
        WorldMap.Instance.SetCamera(focus - Vector3.UnitX * TruckList.RightEdge / 2 / scale);
    }
}

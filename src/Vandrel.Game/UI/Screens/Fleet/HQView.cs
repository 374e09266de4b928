using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>The fleet list: every truck, those that need the player soonest first.</summary>
public sealed partial class HQView : View<HQView>
{
    /// <summary>These put the truck in the middle of what the panels leave of the map.</summary>
    static readonly Vector3 MovingOffset = new(-50, 0, 0), WaitingOffset = new(-110, 0, 0);

    readonly SerialDisposable disposableSelectedTruck = new();

    public Truck? selectedTruck { get; private set; }

    static GameManager Game => GameManager.Instance;

    /// <param name="tr">The truck to select, if any.</param>
    public void Show(Truck? tr)
    {
        AudioManager.Instance.PlaySound(Sfx.ModeTruck);
        Game.fsm.PushState(Game.hqState);
        MakeList();
        SelectTruck(tr);
    }

    /// <summary>Its state calls this on leaving.</summary>
    public void Close()
    {
        Select(null);
        ClearTruckLane();
        foreach (var truck in Game.trucks) truck.isNew.Value = false;
        contents.SlideOut().OnComplete(() =>
        {
            list.Clear();
            Node.Active = false;
        });
    }

    /// <summary>Slides in, or out of the way of another screen. The selection stays.</summary>
    public void ShowTween(bool isShow)
    {
        if (isShow) Resume();
        else MakeWay();
    }

    public void SelectRoadCollider(Road road)
    {
        if (road.truck.Value is { } owner) OnClickItem(owner);
    }

    protected override void Awake()
    {
        base.Awake();
        disposableSelectedTruck.AddTo(this);
    }

    void Resume()
    {
        Node.Active = true;
        contents.SlideIn(afresh: true);

        // The shop or a reward may have added a truck while the list was covered.
        if (list.Rows.Count != Game.trucks.Count) MakeList();
        ShowSelection();
    }

    void MakeWay()
    {
        contents.SlideOut();
        HQView_CargoList.Existing?.Close();
        WorldMap.Instance.SetCusor(null);
    }

    void MakeList() => list.SetRows(Game.GetTrucksByUrgency()
        .ThenByDescending(truck => truck.MaxWeight.Value).ThenByDescending(truck => truck.data.id)
        .Select(truck => EditCellData.Of(truck)));

    void SelectTruck(Truck? tr)
    {
        Select(tr);
        if (tr is not null) list.scroller.ScrollTo(list.IndexOf(tr), place: 0.5f);
    }

    void Select(Truck? truck)
    {
        if (truck != selectedTruck) selectedTruck?.isNew.Value = false;
        selectedTruck = truck;

        // The end of its trip moves the marker to its city, unless the map belongs to another screen just then.
        disposableSelectedTruck.Disposable = truck?.pathRoad.ObserveCount(notifyCurrent: false)
            .Where(roads => roads == 0 && Game.CurrentState == Game.hqState).Subscribe(_ => SelectTruckLane(truck));
        if (truck?.model.hasRoute.Value == true) WorldMap.Instance.SetCamera(truck.Position + (truck.IsMoving ? MovingOffset : WaitingOffset));
        ShowSelection();
    }

    void ShowSelection()
    {
        SelectTruckLane(selectedTruck);
        if (selectedTruck is { IsMoving: true }) HQView_CargoList.Instance.Show(selectedTruck);
        else HQView_CargoList.Existing?.Close();
        list.Refresh();
    }

    static void SelectTruckLane(Truck? tr)
    {
        foreach (var road in Game.roads)
        {
            road.SetEditState(false);
            road.SetColorRoadAni(tr is not null && road.truck.Value == tr);
            road.SetTruckColor(road.truck.Value is not null, changeLayer: false);
        }
        WorldMap.Instance.SetCusor(tr is { IsMoving: true } ? tr.Node : tr?.currentStation.Value?.Node);
        if (tr is not { IsMoving: true }) return;
        foreach (var (road, isReverse) in tr.pathRoad)
        {
            road.SetColorRoadAni(false);
            road.trsStateColor.Active = false;
            road.SetMovingAnimation(true, isReverse);
        }
    }

    static void ClearTruckLane()
    {
        foreach (var city in Game.cities) city.SetDepartSelect(false, changeLayer: true);
        foreach (var road in Game.roads)
        {
            road.SetColorRoadAni(false);
            road.SetTruckColor(false, changeLayer: true);
        }
    }
}

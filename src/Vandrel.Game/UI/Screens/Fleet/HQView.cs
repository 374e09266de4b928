using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>The fleet list: every truck, those that need the player soonest first.</summary>
public sealed partial class HQView : View<HQView>
{
    /// <summary>These put the truck in the middle of what the panels leave of the map.</summary>
    static readonly Vector3 MovingOffset = new(-50, 0, 0), WaitingOffset = new(-110, 0, 0);

    readonly SerialDisposable disposableSelectedTruck = new();

    public Truck? selectedTruck => list.Selected;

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
        LaneMarks.Clear();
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
        if (tr is not null) list.ScrollTo(tr);
    }

    void Select(Truck? truck)
    {
        if (truck != selectedTruck) selectedTruck?.isNew.Value = false;
        list.Selected = truck;

        // The end of its trip moves the marker to its city, unless the map belongs to another screen just then.
        disposableSelectedTruck.Disposable = truck?.pathRoad.ObserveCount(notifyCurrent: false)
            .Where(roads => roads == 0 && Game.CurrentState == Game.hqState).Subscribe(_ => SelectTruckLane(truck));
        if (truck?.model.hasRoute.Value == true)
            WorldMap.Instance.SetCamera(truck.Position + (truck.IsMoving ? MovingOffset : WaitingOffset));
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
        LaneMarks.Show(tr, isTopDown: false);
        if (tr is { IsMoving: true }) LaneMarks.ShowPath(tr);
        WorldMap.Instance.SetCusor(tr is { IsMoving: true } ? tr.Node : tr?.currentStation.Value?.Node);
    }
}

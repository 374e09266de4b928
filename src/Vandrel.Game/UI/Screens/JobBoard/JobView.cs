using Vandrel.UI.CellView;

namespace Vandrel.UI;

/// <summary>Where every delivery starts: pick a parked truck, load it, plan its path on the map and send it off.</summary>
public sealed partial class JobView : View<JobView>
{
    const int FewestTruckPlaces = 3;

    /// <summary>The selected truck. Null when none is parked here, and while the board is closed.</summary>
    public readonly Cell<Truck?> truck = new();

    /// <summary>The city whose board is open.</summary>
    public readonly Cell<City?> city = new();

    readonly CompositeDisposable _disposableCity = [], _disposableTruck = [];

    static GameManager Game => GameManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <param name="truck">Null picks the first one parked there.</param>
    public void Show(City city, Truck? truck = null)
    {
        Game.selectedCity.Value = city;
        AudioManager.Instance.PlaySound(Sfx.ModeJobLoop, loop: true);
        Game.fsm.PushState(Game.jobState);
        Node.Active = true;
        this.city.Value = city;
        Select(truck ?? city.trucks.FirstOrDefault());
        cargoLayer.SlideIn(afresh: true);
    }

    /// <summary>
    /// Lets go of the city and the truck at once, and only the panels' looks slide away: the map already belongs to the
    /// next screen, and the truck may be on the road.
    /// </summary>
    public void Close()
    {
        AudioManager.Instance.Stop(Sfx.ModeJobLoop);
        (truck.Value, city.Value, noTruckHint.Active) = (null, null, false);
        TripMarkers.Clear();
        truckCargoLayer.SlideOut();
        truckInfoLayer.SlideOut();
        cargoLayer.SlideOut().OnComplete(() => Node.Active = false);
    }

    protected override void Awake()
    {
        _disposableCity.AddTo(this);
        _disposableTruck.AddTo(this);
        truckCellViewMinis.SetSource<TruckCellViewMini, Truck?>(TruckPlaces, TruckCellViewMini.CellWidth, FillTruckButton);
        BindLists();
        BindRefreshButtons();
        btnJobTooltip.OnTap(() => Popup_GuideMain.Instance.Show(HelpPage.JobBoard));
        btnDepart.OnClick(Depart);
        city.Bind(this, BindCity);
        truck.Bind(this, BindTruck);
    }

    void BindCity(City? shown)
    {
        _disposableCity.Clear();
        WorldMap.Instance.SetCusor(shown?.Node);
        if (shown is null) return;

        TripMarkers.ShowLanes();
        WhileCity(shown.CurrentCargoCount.Or(shown.MaxCargo), () =>
            txtOwnStorageCount.Text = OutOf(shown.CurrentCargoCount.Value, shown.MaxCargo.Value));
        WhileCity(shown.cargos.Changes.Do(_ => areRowsStale = true).OncePerFrame().Where(_ => areRowsStale),
            () => MakeCityCargoCell());
        WhileCity(shown.trucks.Changes.Or(shown.completeCargoModels.Changes).OncePerFrame(), OnParkingChanged);
        WhileCity(Streams.Watch(static () => App.Current.Display.Size).Skip(1), FrameMap);
        MakeCityCargoCell(scrollTo: 0);
    }

    void BindTruck(Truck? selected)
    {
        _disposableTruck.Clear();
        if (selected is null) return;

        selected.ResetPath();
        selected.AddPath(city.Value!, null);
        TripMarkers.ShowRoute(selected);
        WhileTruck(selected.CargoWeight.Or(selected.MaxWeight), () => ShowLoad(selected));
        WhileTruck(selected.cargos.Changes.AsUnitObservable().Prepend(Unit.Default), () => ShowCargo(selected));
        WhileTruck(selected.pathStation.ObserveCount(), () => TripMarkers.ShowStops(selected));
        WhileTruck(selected.pathRoad.ObserveCount(), () => TripMarkers.ShowPath(selected));
        WhileTruck(selected.PathFuel.Or(Booster(UserDataManager.BoosterType.SPEED)), () => ShowTripTime(selected));
        WhileTruck(selected.PathFuel.Or(selected.model.fuel).Or(Booster(UserDataManager.BoosterType.GAS)),
            () => fuelGauge.Show(selected));
        scrollerTruck.Reload(0);
        scrollerPlatform.RefreshCells();
    }

    /// <summary>Waiting pay is collected first, so that a truck never sets off with a delivery of its last trip.</summary>
    void Select(Truck? chosen)
    {
        if (chosen?.completeCargos.Count > 0) UIRewardManager.Instance.Show(city.Value!);
        var isFirst = truck.Value is null;
        truckInfoLayer.Active = truckCargoLayer.Active = chosen is not null;
        noTruckHint.Active = chosen is null;
        truck.Value = chosen;
        ShowTruckList();
        FrameMap();
        if (chosen is null) return;

        truckCargoLayer.SlideIn(afresh: true);
        truckInfoLayer.SlideIn(afresh: isFirst);
        truckCellViewMinis.ScrollTo(city.Value!.trucks.IndexOf(chosen), 0.5f, glide: !isFirst);
    }

    /// <summary>The truck buttons only show beside a selected truck, so the first one to arrive selects itself.</summary>
    void OnParkingChanged()
    {
        if (truck.Value is null && city.Value!.trucks.FirstOrDefault() is { } arrived) Select(arrived);
        else ShowTruckList();
    }

    void ShowTruckList()
    {
        truckCellViewMinis.Reload();
        FitTruckRow(truckCellViewMinis.Count);
    }

    IEnumerable<Truck?> TruckPlaces()
    {
        var parked = city.Value!.trucks;
        return Enumerable.Range(0, Math.Max(FewestTruckPlaces, parked.Count)).Select(parked.ElementAtOrDefault);
    }

    void FillTruckButton(TruckCellViewMini button, Truck? parked)
    {
        button.SetTruck(parked);
        button.SetSelect(parked is not null && parked == truck.Value);
        button.OnClick = OnTruckButton;
    }

    void OnTruckButton(Truck? clicked)
    {
        var isAnother = clicked is not null && clicked != truck.Value;
        AudioManager.Instance.PlaySound(isAnother ? Sfx.ButtonMain : Sfx.Require);
        if (isAnother) Select(clicked);
    }

    /// <summary>Shows the city and its neighbours beside the panels, and the truck's whole route where that fits.</summary>
    void FrameMap()
    {
        var here = city.Value!;
        List<City> near = [here, .. here.roads.Select(road => road.OtherEnd(here)).Where(other => other.HasCloudOpen())];
        List<City> all = [.. near, .. truck.Value is { } selected ? Game.FindLinkedStationWithTruck(selected) : []];
        WorldMap.Instance.FrameCities(WorldMap.CanFrame(all, MapRoom) ? all : near, MapRoom);
    }

    void WhileCity<T>(Observable<T> stream, Action action) => stream.Subscribe(_ => action()).AddTo(_disposableCity);

    void WhileTruck<T>(Observable<T> stream, Action action) => stream.Subscribe(_ => action()).AddTo(_disposableTruck);

    static Observable<int> Booster(UserDataManager.BoosterType type) => Streams.Watch(() => User.GetBooster(type));

    static string OutOf(int count, int most) => FormattableString.Invariant($"{count} / {most}");
}

using Vandrel.FSM;

namespace Vandrel;

/// <summary>The controller of the game scene: it owns the cities, roads and trucks and the stack of screens.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>In the order of the map, which is that of the save.</summary>
    public readonly List<City> cities = [];

    /// <inheritdoc cref="cities"/>
    public readonly ObservableList<Road> roads = [];

    /// <summary>In the order in which they were acquired.</summary>
    public readonly ObservableList<Truck> trucks = [];

    /// <summary>The city that the city menu and the job board work on.</summary>
    public readonly Cell<City?> selectedCity = new();

    /// <summary>The parent of all trucks.</summary>
    public readonly Node trsTrucks = new("Trucks");

    /// <summary>The number of trucks that have a route. It follows by itself.</summary>
    public readonly Cell<int> RouteCount = new();

    /// <summary>The number of roads that have an owner. It follows by itself.</summary>
    public readonly Cell<int> RoadCount = new();

    public readonly FiniteStateMachine<GameManager> fsm = new();
    public readonly WorldMapState worldMapState = new();
    public readonly JobState jobState = new();
    public readonly CraftState craftState = new();
    public readonly MapEditState mapEditState = new();
    public readonly AddTruckState addTruckState = new();
    public readonly AllocateTruckState allocateTruckState = new();
    public readonly ChangeTruckState changeTruckState = new();
    public readonly SettingTruckState settingTruckState = new();
    public readonly AcheivementState acheivementState = new();
    public readonly ShopState shopState = new();
    public readonly BoosterState boosterState = new();
    public readonly HQState hqState = new();
    public readonly CityMenuState cityMenuState = new();

    public TouchCamera camera => WorldMap.Instance.camera;

    /// <summary>The screen or window on top.</summary>
    public GameState CurrentState => (GameState)fsm.GetCurrentState()!;

    static UserDataManager User => UserDataManager.Instance;

    public void PushPopupState<T>(Popup_Base<T> popup) where T : Popup_Base<T>, new() => fsm.PushState(new PopupState<T>(popup));

    protected override void Awake()
    {
        base.Awake();
        Node.Add(trsTrucks);
        try
        {
            Init();
        }
        catch (Exception exception)
        {
            FailStart(exception);
        }
    }

    /// <summary>The interface waits until the loading scene, if there is one, has run its bar to the end.</summary>
    protected override void Start()
    {
        var (canvas, scenes) = (UiLayers.Instance.canvas, App.Current.Scenes);
        canvas.Active = scenes.Loaded.Count < 2;
        if (canvas.Active) return;
        LoadingScene.Instance.SetExtraPercent(() => scenes.Unload(LoadingScene.Name, () => canvas.Active = true));
    }

    // Before the timers of this frame and the world's step look at the clock.
    protected override void Update() => ClockSetBack.Watch();

    // The world moves from here, so that it goes on while its nodes are hidden and reads the clock once a frame.
    protected override void LateUpdate()
    {
        var now = Time.Now;
        for (var i = 0; i < trucks.Count; i++) trucks[i].Advance(now);
        foreach (var city in cities) city.RefillSlots(now);
    }

    // Only after the rest of the scene has gone, which may still read the record. A world that failed before its first
    // frame lets go of the clocks held for it here.
    protected override void OnDestroy()
    {
        Time.Hold(null);
        App.Current.Post(User.Unload);
    }

    // What lies over the stack, such as the console or a notice, has answered the key before it comes here.
    void OnBackKey()
    {
        if (!User.data.hasTutorial.Value) CurrentState.OnBackButton(this);
    }

    static void SetApplicationFocus(bool focus)
    {
        if (!focus && User.data.truckData.Count > 0) User.SaveData();
    }

    void WatchProgress()
    {
        trucks.ObsSomeChanged().Select(_ => trucks.Select(truck => truck.model.hasRoute.Changes).Merge().Prepend(true)).Switch()
            .Bind(this, () => RouteCount.Value = trucks.Count(truck => truck.model.hasRoute.Value));
        roads.Select(road => road.truck.Changes.AsUnitObservable()).Merge().Prepend(Unit.Default)
            .Bind(this, () => RoadCount.Value = roads.Count(road => road.truck.Value is not null));
        ReportTotal(QuestData.eType.route, RouteCount);
        ReportTotal(QuestData.eType.road, RoadCount);
        ReportTotal(QuestData.eType.truck_upgrade, User.data.truckUpgradeCount);
        ReportTotal(QuestData.eType.city_upgrade, User.data.cityUpgradeCount);
    }

    /// <summary>A total is told again at every step of the guide, whose new quest may ask for what is already done.</summary>
    void ReportTotal(QuestData.eType kind, Cell<int> total) =>
        total.Or(GuideQuestManager.Instance.model.index.Changes)
            .Bind(this, () => MissionManager.Instance.SetValue(kind, total.Value));
}

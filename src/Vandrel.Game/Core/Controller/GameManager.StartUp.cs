namespace Vandrel;

// Building the world from the map and the save.
public sealed partial class GameManager
{
    /// <summary>How far a pressed pointer must move to drag. A mouse is steadier than a finger.</summary>
    const float dragThresholdCM = 0.25f;

    void Init()
    {
        Log.Info("Init  =======");
        var app = App.Current;
        app.Input.DragThreshold = (int)(dragThresholdCM * app.Display.Dpi / 2.54f);
        InitCity();
        InitRoad();
        LoadRecord();
        var overlays = UiLayers.Instance[UiLayer.Map].Add(new MapOverlays());
        LoadCities(overlays);
        InitTrucks();
        LoadRoads(overlays);
        LoadData();
        InitCitiesCargo();
        UIMain.Instance.Init();
        UIGuideQuest.Instance.Init();
        TouchObjectManager.Instance.Init(UICityMenu.Instance.Node.Shown);
        overlays.Add(new UICloudManager());

        app.Input.Keys.Where(key => key == Key.Back).Bind(this, OnBackKey);
        app.HasFocus.Changes.Bind(this, SetApplicationFocus);
        // A window that is closed while minimised has no focus left to lose.
        app.Leaving.Bind(this, () => SetApplicationFocus(false));
        camera.Picked.Bind(this, OnPickItem);
        Popup_Option.SetMaxFps(User.data.maxFps.Value);
        WatchProgress();
        WorldMap.Instance.SetEditView(false);
        LookAtMostRelevantTruck();
        fsm.Configure(this, worldMapState);
        if (User.data.hasTutorial.Value) UITutorial.Instance.Init();
        Popup_SaveRescued.ShowIfPending();
        Log.Info("Init End =======");
    }

    /// <summary>
    /// A world that could not be built is never shown, nor its record saved. The player is told, and may try again; that the
    /// save is on the disk as it was only where nothing has written to its file in this run, as the rescue of a damaged one
    /// does, and nothing is waiting to.
    /// </summary>
    void FailStart(Exception exception)
    {
        User.Dispose();
        User.NoteFailedStart();
        var isUntouched = App.Current.Preferences.IsAsOpened;
        Log.Error(isUntouched
            ? $"The game could not start; the save is left as it was. {exception}"
            : $"The game could not start; the save is as this run stored it last. {exception}");
        Enabled = false;
        App.Current.Scenes.Unload(GameScene.Name);
        Popup_StartFailed.Instance.Show(isUntouched);
    }

    void InitCity()
    {
        cities.AddRange(WorldMap.Instance.trsStations.GetInTree<City>());
        User.data.cityData.ReplaceWith(cities.Select(city => new CityModel(city.data.id)));
    }

    void InitRoad()
    {
        roads.AddRange(WorldMap.Instance.trsRoads.GetInTree<Road>());
        User.data.roadData.ReplaceWith(roads.Select(_ => new RoadModel()));
    }

    /// <summary>An unfinished tutorial starts over.</summary>
    static void LoadRecord()
    {
        var loaded = User.Load();
        AudioManager.Instance.SoundMuted(!User.data.settingSound.Value);
        AudioManager.Instance.MusicMuted(!User.data.settingMusic.Value);
        if (User.data.hasTutorial.Value) User.RestartTutorial();
        if (!loaded || User.data.hasTutorial.Value) User.SaveData();
    }

    void LoadCities(MapOverlays overlays)
    {
        foreach (var (city, model) in cities.Zip(User.data.cityData))
        {
            city.SetModel(model);
            city.ui = overlays.AddCity(city);
        }
        WorldMap.Instance.Init();
    }

    void InitTrucks() => trucks.AddRange(User.data.truckData.Select(model => Truck.MakeWithSavedData(model, trsTrucks)));

    void LoadRoads(MapOverlays overlays)
    {
        foreach (var (road, model) in roads.Zip(User.data.roadData))
        {
            road.ui = overlays.AddRoad(road);
            road.SetModel(model);
            road.truck.Value = trucks.FirstOrDefault(truck => truck.model.birthID == model.truckBirthID.Value);
        }
    }

    /// <summary>Hands each manager its saved model. They run for as long as this scene.</summary>
    void LoadData()
    {
        var data = User.data;
        GuideQuestManager.Instance.AddTo(this).SetModel(data.guideQuestData.Value);
        LevelMissionManager.Instance.AddTo(this).SetModel(data.levelMissionData.Value);
        NewDailyMissionManager.Instance.AddTo(this).SetModel(data.newDailyMissionData.Value);
        DeliveryServiceManager.Instance.AddTo(this).SetModel(data.deliveryData.Value);
        OperationManager.Instance.AddTo(this).SetModel(data.operationData.Value);
        FreeCashManager.Instance.AddTo(this).SetModel(data.freeCashData.Value);
        AchievementManager.Instance.AddTo(this).SetModel(data.achievementData.Value);
        TouchObjectManager_Plane.Instance.SetModel(data.planeObjectData.Value);
    }

    void InitCitiesCargo()
    {
        foreach (var city in cities)
        {
            city.RefillSlots(Time.Now);
            if (city.IsOpen()) city.RefreshEmptyCargo();
            else if (city.IsMega()) city.model.state.Value = CityModel.State.Lock;
        }
    }

    void LookAtMostRelevantTruck()
    {
        if (GetTrucksByUrgency().FirstOrDefault() is { model.hasRoute.Value: true } truck)
            WorldMap.Instance.SetCamera(truck.Position, nonMove: true);
    }
}

namespace Vandrel.Tools;

/// <summary>What is pinned to the map: city and road overlays at both ends of the zoom, the city menu and the locked areas.</summary>
sealed class OverlaysTour : Tour
{
    public override void Walk()
    {
        YoungCompany();
        Factories();
        EveryZoom();
    }

    void YoungCompany()
    {
        using var game = TestGame.AfterTutorial(save => save.gold.Value = 60_000);
        game.Game.camera.JumpTo(WorldMap.GetAreaCenter(1));
        game.Road("BUFFALO", "PITTSBURGH").ui.ShowToolSlider(isRed: false, null);
        game.Road("NEW YORK", "BOSTON").truck.Value = null;
        game.Road("MONTPELIER", "AUGUSTA").ui.SetNewRoad();
        Shoot(game, nameof(UICity), settle: 1);

        game.OpenCityMenu("BUFFALO");
        Shoot(game, nameof(UICityMenu));
        game.PressBack();
        game.OpenCityMenu("NEW YORK");
        Shoot(game, "UICityMenu-large");
        game.PressBack();

        game.Game.camera.Zoom = game.Game.camera.MaxZoom;
        game.Game.camera.JumpTo(new Vector3(60, 0, -130));
        Shoot(game, nameof(UICloud));
    }

    void Factories()
    {
        using var game = TestGame.LateGame();
        game.Game.camera.Zoom = game.Game.camera.MinZoom;
        game.OpenCityMenu("ATLANTA");
        Shoot(game, "UICityMenu-closest");
        game.DragPartToCity().Skip(TimeSpan.FromSeconds(100));
        game.Game.camera.Zoom = game.Game.camera.MaxZoom;
        Shoot(game, "UICityMenu-producing");
        game.PressBack();
        game.OpenCityMenu(NewDailyMissionManager.Instance.city.Value!.name);
        Shoot(game, "UICityMenu-mission");
    }

    void EveryZoom()
    {
        using var game = TestGame.LateGame();
        var chicago = game.City("CHICAGO");
        game.City("MINNEAPOLIS").CraftStart();
        game.City("ATLANTA").UpgradeStart();
        game.City("NEW YORK").model.state.Value = CityModel.State.Craft_Collect;
        ShootNearAndFar(game, "UICity-map");

        WorldMap.Instance.SetEditView(true);
        var route = chicago.roads.First(road => road.truck.Value is not null).truck.Value!;
        var stops = game.Game.cities.FindAll(city => city.HasRoad(route));
        stops.ForEach(city => city.ui.SetEditState(UICity.EditStateEnum.select, route.color));
        chicago.ui.ShowEditTruck(true);
        foreach (var road in game.Game.roads)
            if (road.truck.Value is null) road.ui.SetPlus();
            else if (road.truck.Value == route) road.ui.SetMinus();
        ShootNearAndFar(game, nameof(UIRoad));

        foreach (var road in game.Game.roads) road.ui.Clear();
        chicago.ui.ShowEditTruck(false);
        chicago.ui.SetDepartUndo(true);
        foreach (var city in chicago.roads.Select(road => road.OtherEnd(chicago)))
        {
            city.ui.SetDepartFocus(true);
            city.ui.SetCargoIcon(true);
        }
        ShootNearAndFar(game, "UICity-job");
    }

    void ShootNearAndFar(TestGame game, string name)
    {
        var camera = game.Game.camera;
        camera.Zoom = camera.MaxZoom;
        camera.JumpTo(new Vector3(130, 0, -60));
        Shoot(game, $"{name}-widest");
        camera.Zoom = camera.MinZoom;
        camera.JumpTo(game.City("CHICAGO").Position + new Vector3(0, 0, 15));
        Shoot(game, $"{name}-closest");
    }
}

namespace Vandrel.Tools;

/// <summary>
/// What is pinned to the map: city and road overlays at both ends of the zoom, the city menu and the locked areas.
/// </summary>
sealed class OverlaysTour : Tour
{
    public override void Walk()
    {
        YoungCompany();
        Delivery();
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

    /// <summary>A truck brings pay to New York while its menu is open, and the factory's panel makes way for it.</summary>
    void Delivery()
    {
        using var game = TestGame.AfterTutorial();
        game.OpenCityMenu("NEW YORK").Skip(TimeSpan.FromMinutes(10));
        Shoot(game, "UICityMenu-delivered");
        game.Game.camera.Zoom = game.Game.camera.MinZoom;
        Shoot(game, "UICityMenu-delivered-closest");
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

    /// <summary>Around Chicago the cities lie closest together.</summary>
    void EveryZoom()
    {
        using var game = TestGame.LateGame();
        game.City("MINNEAPOLIS").CraftStart();
        game.City("ATLANTA").UpgradeStart();
        game.City("NEW YORK").model.state.Value = CityModel.State.Craft_Collect;
        ShootFarAndNear(game, "UICity-map", aside: 0);

        game.Skip(TimeSpan.FromDays(1));
        var truck = game.Road("CHICAGO", "INDIANAPOLIS").truck.Value!;
        game.Road("CHICAGO", "DAVENPORT").truck.Value = game.Road("ST. LOUIS", "INDIANAPOLIS").truck.Value = null;
        game.OpenRoutes();
        game.Editor.SelectTruckCell(truck);
        ShootFarAndNear(game, nameof(UIRoad), aside: -0.6f);

        game.PressBack();
        JobView.Instance.Show(truck.currentStation.Value!, truck);
        game.TapCity("CHICAGO").Wait(3);
        ShootFarAndNear(game, "UICity-job", aside: 0.8f);
    }

    /// <param name="aside">How far the view moves east to keep Chicago clear of a panel, in half heights of the window.</param>
    void ShootFarAndNear(TestGame game, string name, float aside)
    {
        var camera = game.Game.camera;
        foreach (var (zoom, suffix) in new[] { (camera.MaxZoom, "widest"), (camera.MinZoom, "closest") })
        {
            camera.Zoom = zoom;
            camera.JumpTo(game.City("CHICAGO").Position + new Vector3(aside * zoom, 0, 0));
            Shoot(game, $"{name}-{suffix}");
        }
    }
}

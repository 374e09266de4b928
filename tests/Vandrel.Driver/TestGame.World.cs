namespace Vandrel.Tests;

// Companies to start from, and the moves on the map.
public sealed partial class TestGame
{
    /// <inheritdoc cref="SavedGames.AfterTutorial"/>
    /// <param name="edit">Changes the save before the launch.</param>
    public static TestGame AfterTutorial(Action<UserDataManager.UserData>? edit = null, TestSetup? setup = null)
    {
        var game = new TestGame(setup).PlayOn(SavedGames.AfterTutorial(), edit);
        TutorialWorld.FillBoards();
        return game;
    }

    /// <inheritdoc cref="SavedGames.LateGame"/>
    /// <param name="edit">Changes the save before the launch.</param>
    public static TestGame LateGame(Action<UserDataManager.UserData>? edit = null, TestSetup? setup = null) =>
        new TestGame(setup).PlayOn(SavedGames.LateGame(), edit);

    /// <inheritdoc cref="SavedGames.Founded"/>
    /// <param name="build">Gives the company its trucks before the launch.</param>
    public static TestGame Founded(Action<UserDataManager.UserData> build, TestSetup? setup = null) =>
        new TestGame(setup).PlayOn(SavedGames.Founded(), build);

    public City City(string name) => Game.FindStation(name) ?? throw new PlayException($"There is no city {name}.");

    public Road Road(string from, string to) =>
        Game.FindRoad(from, to) ?? throw new PlayException($"There is no road from {from} to {to}.");

    /// <summary>Where a point of the map is in the window.</summary>
    public Vector2 OnScreen(Vector3 point) => Game.camera.Camera.WorldToScreen(point);

    /// <summary>Clicks a city's buildings, or in the top-down views the dot that stands for them.</summary>
    public TestGame TapCity(string name) => City(name) is { ui.menuState.Value: UICity.StateEnum.Edit } city
        ? TapOnMap(city.ui.btnDot)
        : TapMap(City(name).Position, City(name));

    /// <summary>Clicks the middle of a road.</summary>
    public TestGame TapRoad(string from, string to) => TapMap(Road(from, to).splineComputer.PointAt(0.5f), Road(from, to));

    /// <summary>Clicks something on the map. When it is out of reach, the map is first moved until it is not.</summary>
    public TestGame TapMap(Vector3 point, Node target)
    {
        WaitUntil(() => !Game.camera.IsGliding);
        for (var tries = 0; FindClearSpot(point, target) is null && tries < 8; tries++)
            DragMapTo(point + new Vector3(tries * Game.camera.Zoom / 5, 0, 0));
        var spot = FindClearSpot(point, target) ?? throw new PlayException($"Cannot click {target}: it is hidden or covered.");
        WaitUntil(() => !App.Ui.IsEcho(spot));
        Click(spot);
        return this;
    }

    /// <summary>Follows the bonus plane with the map and clicks it; false when it gets away.</summary>
    public bool TapPlane()
    {
        while (TouchObject_Plane.Instance.Node.GetInTree<Collider>().FirstOrDefault(body => body.IsRunning)?.Node is { } plane)
        {
            if (FindClearSpot(plane.WorldPosition, plane) is { } spot && !App.Ui.IsEcho(spot))
            {
                Click(spot);
                return true;
            }
            DragMapTo(plane.WorldPosition).Wait(0.2);
        }
        return false;
    }

    /// <summary>Drags the map until a point is in the middle of the view, or as near to it as the map goes.</summary>
    public TestGame DragMapTo(Vector3 point)
    {
        var camera = Game.camera;
        Vector3 Way() => point with { Y = 0 } - camera.Focus;

        while (Way().Length() > camera.Zoom / 10 && FindBareMap() is { } grip)
        {
            var (held, distance) = (camera.Camera.ScreenRay(grip).GroundPoint!.Value, Way().Length());
            Drag(grip, OnScreen(held - Way() * Math.Min(1, camera.Zoom * 0.8f / distance)), steps: 2, rest: 0.5);
            if (Way().Length() > distance - 1) break;
        }
        return this;
    }

    /// <summary>The point nearest the middle of the window where the map can be taken hold of.</summary>
    Vector2? FindBareMap() => Enumerable.Range(0, 81)
        .Select(i => App.Display.Size * new Vector2(i % 9 + 1, i / 9 + 1) / 10)
        .OrderBy(spot => Vector2.Distance(spot, App.Display.Size / 2))
        .Where(spot => App.Ui.HitTest(spot) is null)
        .Cast<Vector2?>().FirstOrDefault();

    /// <summary>A point at or just around a place where a click would reach the target.</summary>
    Vector2? FindClearSpot(Vector3 point, Node target) =>
        ((Vector3[])[new(), new(-9, 0, 0), new(9, 0, 0), new(0, 0, -9), new(0, 0, 9)])
        .Select(offset => OnScreen(point + offset))
        .Where(spot => new Rect(Vector2.Zero, App.Display.Size).Contains(spot) && App.Ui.HitTest(spot) is null)
        .Where(spot => Game.camera.Camera.Pick(spot)?.IsWithin(target) == true)
        .Cast<Vector2?>().FirstOrDefault();

    TestGame PlayOn(UserDataManager.UserData save, Action<UserDataManager.UserData>? edit)
    {
        edit?.Invoke(save);
        App.Preferences.SetString(UserDataManager.SaveKey, SaveText.Write(save));
        return Play();
    }
}

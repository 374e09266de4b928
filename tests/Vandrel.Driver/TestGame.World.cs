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
        var focus = point;
        for (var tries = 0; FindClearSpot(point, target) is null && tries < 8; tries++, focus.X += Game.camera.Zoom / 5)
        {
            Game.camera.JumpTo(focus);
            Frames(2);
        }
        var spot = FindClearSpot(point, target) ?? throw new PlayException($"Cannot click {target}: it is hidden or covered.");
        WaitUntil(() => !App.Ui.IsEcho(spot));
        Click(spot);
        return this;
    }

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

namespace Vandrel.Model;

// The path that is planned on the job board and then driven.
public sealed partial class Truck
{
    /// <summary>One road of a path.</summary>
    /// <param name="isReverse">Driven from the road's <c>to</c> city to its <c>from</c> city.</param>
    public sealed record PathDirection(Road road, bool isReverse);

    /// <summary>The start city, then one city for each road.</summary>
    public readonly ObservableList<City> pathStation = [];

    public readonly ObservableList<PathDirection> pathRoad = [];

    /// <summary>What the path burns.</summary>
    public readonly Cell<float> PathFuel = new();

    /// <summary>Extends the path; the start city comes without a road.</summary>
    public void AddPath(City city, Road? road)
    {
        pathStation.Add(city);
        if (road is not null) pathRoad.Add(new PathDirection(road, road.IsReverse(city)));
    }

    /// <summary>Takes back the last road. The start city stays.</summary>
    public void UndoPath()
    {
        if (pathRoad.Count == 0) return;
        pathStation.RemoveAt(pathStation.Count - 1);
        pathRoad.RemoveAt(pathRoad.Count - 1);
    }

    /// <summary>Forgets the path. A moving truck arrives first, in the city it reached last.</summary>
    public void ResetPath()
    {
        if (IsMoving) Arrive();
        beforePathTime = 0;
        pathRoad.Clear();
        pathStation.Clear();
        currentRoad.Value = null;
    }

    public void SetPath(IEnumerable<string> pathName)
    {
        var game = GameManager.Instance;
        foreach (var city in pathName.Select(name => game.FindStation(name)!).ToList())
            AddPath(city, game.FindRoad(pathStation.LastOrDefault(), city));
    }

    public float GetPathDistance()
    {
        var distance = 0f;
        for (var i = 0; i < pathRoad.Count; i++) distance += pathRoad[i].road.distance;
        return distance;
    }

    /// <summary>Seconds since departure. A clock set back stops at 0.</summary>
    public float GetDeltaTime() => pathStation.Count == 0 ? 0 : (float)SecondsOnTheWay(Time.Now);

    /// <summary>Seconds that the whole path takes at the present speed.</summary>
    public float GetTransitTime() => TimeToDrive(GetPathDistance());

    public float GetLeftTime() => GetTransitTime() - GetDeltaTime();

    float TimeToDrive(float distance) => distance / GetSpeed() * Rules.mile;

    double SecondsOnTheWay(DateTimeOffset now) => Math.Max(0, (now - model.startTime).TotalSeconds);

    void BindPath()
    {
        pathRoad.ObsSomeChanged().Bind(this, () => PathFuel.Value = GetPathDistance() / Rules.fuel_efficiency);
        pathStation.ObsSomeChanged().Bind(this, () => model.pathStationName.ReplaceWith(pathStation.Select(city => city.name)));
    }
}

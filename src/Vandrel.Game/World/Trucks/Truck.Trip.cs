namespace Vandrel.Model;

// A trip. The truck's place always follows from the time since departure, so it drives on while the game is closed.
public sealed partial class Truck
{
    /// <summary>The road being driven; null while waiting.</summary>
    public readonly Cell<PathDirection?> currentRoad = new();

    /// <summary>Whether this trip may be finished at once for a video.</summary>
    public readonly Cell<bool> isAdBooster = new();

    /// <summary>Seconds spent on the finished roads, each at the speed it was finished with.</summary>
    double beforePathTime;

    bool isHeld;

    bool IsBoosted => model.startTime == DateTimeOffset.MinValue;

    /// <summary>Sets off on the planned path. The caller has seen to the fuel.</summary>
    public void MoveStart()
    {
        if (pathRoad.Count == 0 || IsMoving) return;
        foreach (var cargo in cargos)
        {
            cargo.model.truckID.Value = model.birthID;
            cargo.model.isContract.Value = true;
        }
        (model.pathIndex, model.startTime) = (0, Time.Now);
        model.state.Value = TruckModel.State.Move;
        currentStation.Value?.RemoveTruck(this);
        if (!User.IsBoosterRunning(UserDataManager.BoosterType.GAS))
            model.fuel.Value = Math.Max(0, model.fuel.Value - PathFuel.Value);
        SetNextPathInMoving(0);
        isAdBooster.Value = DrawVideoBoost();
        ReportDeparture();
        User.SaveData();
    }

    /// <summary>Whether the truck is at the end of its road, where a boost would be wasted.</summary>
    public bool HasArrival() => IsMoving && GetRoadProgress(Time.Now) >= 1;

    /// <summary>Finishes the trip: the truck jumps to the end of its last road and arrives with the next step.</summary>
    /// <param name="type">Cash, or anything else for a video.</param>
    public void SetBoost(RewardData.eType type)
    {
        if (!IsMoving) return;
        ReportBoost(type);
        SkipRestOfTrip();
        SetPositionFromTime();
    }

    /// <summary>
    /// Writes a paid boost into the saved state at once, so that no save holds the price without it, and keeps the
    /// truck where it is until the result is disposed.
    /// </summary>
    internal IDisposable HoldForBoost()
    {
        if (!IsMoving) return Disposable.Empty;
        SkipRestOfTrip();
        isHeld = true;
        return Disposable.Create(() => isHeld = false);
    }

    /// <summary>The step of one frame, shown or not.</summary>
    internal void Advance(DateTimeOffset now)
    {
        if (!IsMoving) Refuel(now);
        else if (!isHeld) Drive(now);
    }

    void Drive(DateTimeOffset now)
    {
        var progress = GetRoadProgress(now);
        PlaceOnRoad(progress);
        if (progress < 1) return;
        FinishRoad();
        SetNextPathInMoving(0);
        User.SaveData();
    }

    /// <summary>Catches up with the clock as far as the end of the last road. Arriving is left to the next step.</summary>
    void SetPositionFromTime()
    {
        var now = Time.Now;
        (model.pathIndex, beforePathTime) = (0, 0);
        while (model.pathIndex < pathRoad.Count - 1 && GetRoadProgress(now) >= 1) FinishRoad();
        currentStation.Value = pathStation[model.pathIndex];
        SetNextPathInMoving(GetRoadProgress(now));
    }

    float GetRoadTime() => TimeToDrive(pathRoad[model.pathIndex].road.distance);

    float GetRoadProgress(DateTimeOffset now) => (float)Math.Clamp((SecondsOnTheWay(now) - beforePathTime) / GetRoadTime(), 0, 1);

    /// <summary>Enters the path's next road, or ends the trip when none is left.</summary>
    void SetNextPathInMoving(float progress)
    {
        if (model.pathIndex == pathRoad.Count)
        {
            FinishTrip();
            return;
        }
        currentRoad.Value = pathRoad[model.pathIndex];
        PlaceOnRoad(progress);
    }

    void FinishRoad()
    {
        beforePathTime += GetRoadTime();
        var city = pathStation[++model.pathIndex];
        currentStation.Value = city;
        DepartCargoToCity(city);
    }

    void DepartCargoToCity(City city)
    {
        foreach (var cargo in cargos.Where(cargo => cargo.to.Value == city).Reverse().ToList())
        {
            completeCargos.Add(cargo);
            cargos.Remove(cargo);
        }
    }

    void FinishTrip()
    {
        if (!IsBoosted) fueledUntil = model.startTime.AddSeconds(beforePathTime);
        Refuel(Time.Now);
        ResetPath();
    }

    void Arrive()
    {
        model.state.Value = TruckModel.State.Wait;
        AudioManager.Instance.PlaySound(Sfx.DriveComplete);
        isAdBooster.Value = false;
        ReportArrival();
        currentStation.Value?.AddTruck(this);
    }

    void SkipRestOfTrip() => (model.startTime, fueledUntil) = (DateTimeOffset.MinValue, Time.Now);

    static bool DrawVideoBoost()
    {
        var roll = DevConsoleVariables.isADBooster.Value ? 5 : Rng.Range(0, 100);
        return !User.data.hasTutorial.Value && AdManager.Instance.IsLoadedReward.Value && Rules.delivery_boost_ad >= roll;
    }
}

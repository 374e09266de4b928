using System.Text.Json.Serialization;

namespace Vandrel.Model;

/// <summary>What is saved of a truck. The order of the fields is their order in the save text.</summary>
public sealed class TruckModel
{
    public enum State
    {
        Wait,
        Move,
    }

    public int dataID;

    /// <summary>On a trip, which road of the path the truck is on.</summary>
    public int pathIndex;

    /// <summary>The city that the truck stands in or reached last; null in the garage.</summary>
    public string? currentStation;

    public Cell<bool> hasRoute = new();

    /// <summary>The truck's identity: never 0, and never another truck's.</summary>
    public long birthID;

    /// <summary>When the trip began; no time at all makes a running trip count as finished.</summary>
    public DateTimeOffset startTime;

    public Cell<float> fuel = new();
    public Cell<int> upgradeLv = new(1);
    public Cell<int> colorIndex = new();
    public Cell<State> state = new();

    /// <summary>The cities of the planned or running path, its start first.</summary>
    public ObservableList<string> pathStationName = [];

    public ObservableList<CargoModel> cargoModels = [];

    /// <summary>Delivered offers whose rewards wait to be collected.</summary>
    public ObservableList<CargoModel> completeCargoModels = [];

    public TruckModel(int dataID)
    {
        this.dataID = dataID;
        birthID = BirthIds.Next(UserDataManager.Instance.data.truckData);
    }

    [JsonConstructor]
    TruckModel() { }
}

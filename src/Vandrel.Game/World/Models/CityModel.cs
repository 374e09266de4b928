using System.Text.Json.Serialization;

namespace Vandrel.Model;

/// <summary>What is saved of a city. The order of the fields is their order in the save text.</summary>
public sealed class CityModel(int id)
{
    /// <summary>What the factory of a large city is doing. Saves store these by number.</summary>
    public enum State
    {
        Wait,
        Craft,
        Upgrade,
        /// <summary>No truck has reached the city yet.</summary>
        Lock,
        Craft_Collect,
        Upgrade_Complete,
    }

    public Cell<int> id = new(id);

    /// <summary>The level of the job board, from 0.</summary>
    public Cell<int> level = new();

    public Cell<int> productLevel = new();
    public Cell<State> state = new();

    /// <summary>When the running production or factory upgrade ends.</summary>
    public Cell<DateTimeOffset> productTime = new();

    /// <summary>The contracted offers on the board; the others are drawn afresh at every launch.</summary>
    public ObservableList<CargoModel> cargos = [];

    /// <summary>When each empty slot of the board is refilled.</summary>
    public ObservableList<DateTimeOffset> refreshTime = [];

    [JsonConstructor]
    CityModel() : this(0) { }
}

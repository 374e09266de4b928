namespace Vandrel.Model;

/// <summary>A city of the map, with its job board, its parked trucks and, if it is large, its parts factory.</summary>
public sealed partial class City(CityData data) : Component
{
    public readonly CityData data = data;
    public readonly List<Road> roads = [];

    /// <summary>The trucks that wait here.</summary>
    public readonly ObservableList<Truck> trucks = [];

    /// <summary>What the parked trucks have delivered and the player has not collected yet.</summary>
    public readonly ObservableList<CargoModel> completeCargoModels = [];

    public CityModel model = null!;
    public UICity ui = null!;

    /// <summary>The key of the city on the map and in saves. Players read <see cref="GetName"/>.</summary>
    public string name => data.name;

    public Vector3 Position => Node.Position;

    static UserDataManager User => UserDataManager.Instance;

    public void SetModel(CityModel saved)
    {
        model = saved;
        BindBoard();
        trucks.Changes.Bind(this, () =>
            completeCargoModels.ReplaceWith(trucks.SelectMany(truck => truck.model.completeCargoModels)));
        if (IsMega()) BindFactory();
        BuildLook();
    }

    public string GetName() => NameWords.ToString();

    /// <summary>The name for a label, which then follows the language.</summary>
    public Words NameWords => data.string_name;

    public void AddTruck(Truck truck)
    {
        if (!trucks.Contains(truck)) trucks.Add(truck);
    }

    public void RemoveTruck(Truck truck) => trucks.Remove(truck);

    /// <summary>Forgets the delivered cargo, once its rewards have been credited.</summary>
    public void ResetRewardData()
    {
        completeCargoModels.Clear();
        foreach (var truck in trucks) truck.completeCargos.Clear();
        User.SaveData();
    }

    /// <summary>Whether a road to the city has ever been bought.</summary>
    public bool IsOpen() => roads.Exists(road => road.model.isOpen.Value);

    /// <summary>Whether the city lies on some truck's route.</summary>
    public bool IsOpenRoad() => roads.Exists(road => road.truck.Value is not null);

    public bool HasRoad(Truck truck) => roads.Exists(road => road.truck.Value == truck);

    public bool IsMega() => data.mega;

    /// <summary>The map area, from 1.</summary>
    public int GetCloudArea() => data.id / 100;

    public bool HasCloudOpen() => GetCloudArea() == 1 || User.data.cloudOpen[GetCloudArea() - 2].Value;

    public override string ToString() => name;
}

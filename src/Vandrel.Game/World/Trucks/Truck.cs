namespace Vandrel.Model;

/// <summary>A truck: in the garage, parked in a city of its route, or on a trip. Only on a trip is its node shown.</summary>
public sealed partial class Truck : Component
{
    public const int MAX_LEVEL = 7;

    public readonly TruckModel model;
    public readonly TruckData data;

    /// <summary>Where it stands, or where its present road began; null in the garage.</summary>
    public readonly Cell<City?> currentStation = new();

    /// <summary>Loaded and not yet delivered.</summary>
    public readonly ObservableList<Cargo> cargos = [];

    /// <summary>Delivered and not yet collected.</summary>
    public readonly ObservableList<Cargo> completeCargos = [];

    /// <summary>These follow the load and the level by themselves.</summary>
    public readonly Cell<int> CargoWeight = new(), MaxFuel = new(), MaxWeight = new(), MaxTravelDistance = new();

    /// <summary>Just bought or built, and not yet seen in the fleet list.</summary>
    public readonly Cell<bool> isNew = new();

    Truck(TruckModel model, TruckData data) => (this.model, this.data) = (model, data);

    public bool IsMoving => model.state.Value == TruckModel.State.Move;

    public Vector3 Position => Node.Position;

    static UserDataManager User => UserDataManager.Instance;
    static BaseData Rules => Datas.baseData[0];

    public static Truck MakeWithSavedData(TruckModel saveData, Node parent)
    {
        var truck = new Truck(saveData, Datas.truckData.First(row => row.id == saveData.dataID));
        parent.Add(new Node(truck.GetName()) { Active = false }).Attach(truck);
        if (truck.IsMoving) truck.SetPath(saveData.pathStationName);
        truck.cargos.AddRange(saveData.cargoModels.Select(saved => new Cargo(saved)));
        truck.completeCargos.AddRange(saveData.completeCargoModels.Select(saved => new Cargo(saved)));
        truck.SetModel();
        return truck;
    }

    /// <summary>A new truck with a full tank that belongs to nobody yet.</summary>
    public static Truck MakeTruck(int id, int colorIndex)
    {
        var truck = MakeWithSavedData(new TruckModel(id), GameManager.Instance.trsTrucks);
        truck.model.colorIndex.Value = colorIndex;
        truck.model.fuel.Value = truck.MaxFuel.Value;
        return truck;
    }

    /// <summary>Puts a new truck in the player's garage. The caller saves.</summary>
    public static Truck AddNewTruck(int id, bool isBuy)
    {
        var truck = MakeTruck(id, 0);
        truck.isNew.Value = isBuy;
        User.data.truckData.Add(truck.model);
        GameManager.Instance.trucks.Add(truck);
        return truck;
    }

    public string GetName() => Utilities.GetStringByData(data.name_id);

    /// <summary>Raises the level and fills the larger tank. The caller has paid.</summary>
    public void Upgrade()
    {
        model.upgradeLv.Value++;
        User.data.truckUpgradeCount.Value++;
        model.fuel.Value = MaxFuel.Value;
        User.SaveData();
    }

    /// <summary>The speed at this moment, booster included.</summary>
    public int GetSpeed()
    {
        var speed = GetSpeed(model.upgradeLv.Value);
        if (DevConsoleVariables.isTruckSpeedHack.Value) return speed * 10;
        return (int)((1 + User.GetBooster(UserDataManager.BoosterType.SPEED) / 100f) * speed);
    }

    public int GetSpeed(int lv) => data.speed[lv - 1];

    public int GetFuel(int lv) => data.fuel[lv - 1];

    public int GetCargo(int lv) => data.cargo[lv - 1];

    public bool CanAddCargo(Cargo cg) => GetCargoWeight() + cg.model.weight.Value <= MaxWeight.Value;

    public bool RemoveCargo(Cargo cg) => cargos.Remove(cg);

    public int GetCargoWeight() => cargos.Sum(cargo => cargo.model.weight.Value);

    public int GetCompleteCargoWeight() => completeCargos.Sum(cargo => cargo.model.weight.Value);

    public override string ToString() => GetName();

    void SetModel()
    {
        BuildLook();
        model.upgradeLv.Bind(this, OnLevelChanged);
        currentStation.Pairwise().Bind(this, change => OnStationChanged(change.Previous, change.Current));
        cargos.ObsSomeChanged().Bind(this, OnLoadChanged);
        completeCargos.Changes.Bind(this, () =>
            model.completeCargoModels.ReplaceWith(completeCargos.Select(cargo => cargo.model)));
        BindPath();

        currentStation.Value = GameManager.Instance.FindStation(model.currentStation);
        fueledUntil = User.data.savedTime.Value;
        ClockSetBack.MovedBack.Bind(this, span => fueledUntil = Moments.Earlier(fueledUntil, span));
        if (IsMoving) SetPositionFromTime();
        else Refuel(Time.Now);
    }

    void OnLevelChanged(int level)
    {
        MaxFuel.Value = GetFuel(level);
        MaxWeight.Value = GetCargo(level);
        MaxTravelDistance.Value = (int)(Rules.fuel_efficiency * GetFuel(level));
    }

    void OnLoadChanged()
    {
        model.cargoModels.ReplaceWith(cargos.Select(cargo => cargo.model));
        CargoWeight.Value = GetCargoWeight();
    }

    void OnStationChanged(City? previous, City? city)
    {
        model.currentStation = city?.name;
        model.hasRoute.Value = city is not null;
        if (city is null)
        {
            cargos.Clear();
            completeCargos.Clear();
        }
        else
        {
            Node.Position = city.Position;
            if (!IsMoving) city.AddTruck(this);
        }
        previous?.RemoveTruck(this);
    }
}

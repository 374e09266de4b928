namespace Vandrel.Art;

/// <summary>The resource paths of the models. A truck part loads as a new node, a city as a shared mesh.</summary>
public static class ModelCatalog
{
    public const string TruckBase = "Prefab/Truck_new/Truck_base";
    public const string Heads = "Prefab/Truck_new/Head/";
    public const string CargoBodies = "Prefab/Truck_new/Cargo/";
    public const string LargeCities = "Fbx/City/Big_city/";
    public const string SmallCities = "Fbx/City/Small_city/";

    public static void Register()
    {
        Resources.Register(TruckBase, rest => rest.Length == 0 ? TruckModels.Base() : null);
        Resources.Register(Heads, TruckModels.Head);
        Resources.Register(CargoBodies, TruckModels.CargoBody);
        Resources.Register(LargeCities, CityModels.Named);
        Resources.Register(SmallCities, CityModels.Named);
    }
}

namespace Vandrel.UI;

/// <summary>A city's own 3D model, seen from the south as on the map.</summary>
public sealed class CityPreview : ModelView
{
    readonly MeshRenderer buildings = new();

    public CityPreview()
    {
        (Shot.Yaw, Shot.Pitch, Model) = (0, 35, new Node(nameof(CityPreview)));
        Model.Attach(buildings);
    }

    /// <summary>Shows the city as it stands at its present level.</summary>
    public void Show(City city) => buildings.Mesh = City.GetCityMesh(city);

    /// <summary>Shows the city at a stage of its growth, from 1.</summary>
    public void Show(City city, int stage) => buildings.Mesh = Art.CityModels.Of(city.data, stage);
}

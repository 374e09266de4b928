using Vandrel.Art;

namespace Vandrel.Model;

// The city's buildings, which grow with its job board.
public sealed partial class City
{
    readonly Node buildings = new("Buildings");

    /// <summary>How far the city's ground reaches from its centre.</summary>
    public float Radius => IsMega() ? CityModels.LargeRadius : CityModels.SmallRadius;

    /// <summary>The model of a city at its present level.</summary>
    public static Mesh GetCityMesh(City city) =>
        CityModels.Of(city.data, Datas.joblistExpansion[city.model.level.Value].city_img);

    /// <summary>In the top-down views the buildings make way for the overlay's marker. The city can still be clicked.</summary>
    public void SetEditState(UICity.StateEnum state)
    {
        buildings.Active = state != UICity.StateEnum.Edit;
        ui.SetState(state);
        if (state == UICity.StateEnum.Edit) ui.SetEditState(UICity.EditStateEnum.normal, Color.Clear);
    }

    /// <summary>Marks the city as one of the selected route, or not.</summary>
    /// <param name="changeLayer">Whether it then keeps its colours when the map turns grey.</param>
    public void SetDepartSelect(bool isSelect, bool changeLayer)
    {
        if (!isSelect || changeLayer) Node.SetLayer(isSelect ? Layers.OnGray : Layers.Default);
        if (isSelect) return;
        ui.SetDepartUndo(false);
        ui.SetDepartFocus(false);
    }

    /// <summary>Springs up from under the clouds.</summary>
    internal void Appear()
    {
        Node.Active = true;
        buildings.Get<Animator>()!.Play(Clips.CityAppear);
        AudioManager.Instance.PlaySound(Sfx.CityAppear);
    }

    void BuildLook()
    {
        var renderer = Node.Add(buildings).Attach(new MeshRenderer());
        buildings.Attach(new Animator(CityModels.Appear));
        model.level.Bind(this, () => renderer.Mesh = GetCityMesh(this));

        var reach = Radius + 4;
        Node.Attach(new Collider { Bounds = new(new(-reach, 0, -reach), new(reach, Radius * 0.8f, reach)) });
    }
}

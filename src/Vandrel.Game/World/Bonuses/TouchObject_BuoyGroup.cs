using Vandrel.Art;

namespace Vandrel;

/// <summary>The bonus buoys, of which one at a time is up until it is tapped.</summary>
public sealed class TouchObject_BuoyGroup : MonoSingleton<TouchObject_BuoyGroup>
{
    public readonly Cell<bool> isShow = new();

    readonly List<TouchObject_Buoy> arrBuoy = [];

    protected override void Start()
    {
        foreach (var place in MapData.BuoyPlaces)
        {
            var buoy = BuoyModel.Create(Node);
            arrBuoy.Add(buoy.Attach(new TouchObject_Buoy()));
            (buoy.Position, buoy.Active) = (place, false);
        }
        Node.SetLayer(Layers.OnGray);
        MapBonus.Schedule(this, Datas.touchObjectData.buoy, isShow, RaiseOne);
    }

    void RaiseOne()
    {
        isShow.Value = true;
        Rng.Pick(arrBuoy).Show();
    }
}

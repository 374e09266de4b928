using Vandrel.Art;

namespace Vandrel;

/// <summary>The bonus buoys, of which one at a time is up until it is tapped.</summary>
public sealed class TouchObject_BuoyGroup : MonoSingleton<TouchObject_BuoyGroup>
{
    public readonly Cell<bool> isShow = new();

    readonly List<TouchObject_Buoy> arrBuoy = [];

    static TouchObjectData Row => Datas.touchObjectData.buoy;

    /// <summary>Pays for a tapped buoy and starts the pause before the next.</summary>
    public void Touch(TouchObject_Buoy buoy)
    {
        isShow.Value = false;
        var reward = MakeRewardModel();
        MapBonus.Pay(reward, buoy.particle, buoy.Node.WorldPosition);
        MapBonus.Report("Buoy", reward);
    }

    protected override void Start()
    {
        foreach (var place in MapData.BuoyPlaces)
        {
            var buoy = BuoyModel.Create(Node);
            arrBuoy.Add(buoy.Attach(new TouchObject_Buoy()));
            (buoy.Position, buoy.Active) = (place, false);
        }
        Node.SetLayer(Layers.OnGray);
        MapBonus.Schedule(this, Row, isShow, RaiseOne);
    }

    static RewardModel MakeRewardModel() => MapBonus.GetReward(Row, 0);

    void RaiseOne()
    {
        isShow.Value = true;
        Rng.Pick(arrBuoy).Show();
    }
}

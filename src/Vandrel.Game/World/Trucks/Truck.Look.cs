using Vandrel.Art;

namespace Vandrel.Model;

// The truck's model on the road.
public sealed partial class Truck
{
    /// <summary>Larger than its road, like a toy, so that it stands out from a lane of its own colour.</summary>
    const float MapScale = 1.5f;

    /// <summary>No longer than the shortest truck, so that one at a city's edge does not hide the city from a click.</summary>
    static readonly Bounds ClickBox = new(new(-4, 0, -9), new(4, 8, 9));

    /// <summary>The colour of its route.</summary>
    public Color color => Livery.color;

    ColorManager.ColorValue Livery => ColorManager.Instance.ColorList[model.colorIndex.Value];

    /// <summary>Builds the model of a kind of truck under <paramref name="parent"/>.</summary>
    public static Node GetTruckPrefab(TruckData data, Node parent) => TruckModels.Create(data.model_h, data.model_c, parent);

    /// <summary>Paints a model, its own or a stand-in, in this truck's colour.</summary>
    public void Paint(Node body) => TruckModels.Paint(body, Livery.truckMaterial);

    void BuildLook()
    {
        var body = GetTruckPrefab(data, Node);
        body.Scale = new(MapScale);
        var pad = new TruckPad(body);
        TruckModels.Smoke(body).Active = true;
        Node.Attach(new Collider { Bounds = ClickBox });
        // Trucks keep their colours when the map turns grey.
        Node.SetLayer(Layers.OnGray);
        model.colorIndex.Bind(this, () => Paint(body));
        model.colorIndex.Bind(this, () => pad.Paint(color));
        model.state.Bind(this, () => Node.Active = IsMoving);
        currentRoad.Pairwise().Bind(this, change => OnRoadChanged(change.Previous, change.Current));
    }

    void OnRoadChanged(PathDirection? left, PathDirection? entered)
    {
        left?.road.SetMovingTruckAnimation(false, false);
        if (entered is null) return;
        entered.road.SetMovingTruckAnimation(true, entered.isReverse);
        Node.ScaleFrom(0.2f, 0.4f).Ease(Ease.OutBack);
    }

    void PlaceOnRoad(float progress)
    {
        var (road, isReverse) = pathRoad[model.pathIndex];
        var share = road.GetSplineShare(progress, isReverse);
        Node.Position = road.splineComputer.PointAt(share);
        Node.Rotation = Rotations.Looking(road.splineComputer.HeadingAt(share) * (isReverse ? -1 : 1));
        road.SetTruckPosition(progress, isReverse);
    }
}

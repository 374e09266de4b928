using Vandrel.Art;

namespace Vandrel;

// The plain map, the two grey top-down views, and where the camera looks.
public sealed partial class WorldMap
{
    static readonly Vector3 CursorLift = new(0, 4, 0);

    Terrain terrain = null!;
    Node citySelectAni_big = null!;
    Node? cusorTarget;
    (float Zoom, float MaxZoom)? zoomBeforeJob;

    /// <summary>Child i holds the plants of area i + 1.</summary>
    public Node trsFoliage => terrain.Foliage;

    static GameManager Game => GameManager.Instance;

    /// <summary>Turns the map top-down and grey, or back.</summary>
    public void SetEditView(bool isEdit)
    {
        terrain.Ground.Active = terrain.Sea.Active = !isEdit;
        terrain.EditGround.Active = camera.TopDown = isEdit;
        foreach (var road in Game.roads) road.SetEditState(isEdit);
        foreach (var city in Game.cities) city.SetEditState(isEdit ? UICity.StateEnum.Edit : UICity.StateEnum.Normal);
        SetGray(isEdit);
    }

    /// <summary>The top-down view, which the job board then frames, or back to its city at the player's own zoom.</summary>
    public void SetJobView(bool isJob)
    {
        SetEditView(isJob);
        var mapZoom = zoomBeforeJob ?? (camera.Zoom, camera.MaxZoom);
        zoomBeforeJob = isJob ? mapZoom : null;
        if (isJob) return;
        camera.MaxZoom = mapZoom.MaxZoom;
        camera.ZoomTo(mapZoom.Zoom);
        if (Game.selectedCity.Value is { } city) SetCamera(city.Position);
    }

    /// <summary>Greets the player back on the plain map: new roads sparkle and the trucks get their arrows again.</summary>
    public void SetWorldMapView()
    {
        foreach (var road in Game.roads.Where(road => road.isBuy))
        {
            road.isBuy = false;
            road.ui.SetNewRoad();
            road.Sparkle();
        }
        foreach (var truck in Game.trucks)
            if (truck.currentRoad.Value is var (road, isReverse)) road.SetMovingTruckAnimation(truck.IsMoving, isReverse);
    }

    public void SetGray(bool isGray) =>
        Node.Animate("gray", () => camera.Camera.Gray, gray => camera.Camera.Gray = gray, isGray ? 1 : 0, 0.5f);

    /// <summary>Glides to a point of the map, or with <paramref name="nonMove"/> jumps there.</summary>
    public void SetCamera(Vector3 targetPosition, bool nonMove = false)
    {
        if (nonMove) camera.JumpTo(targetPosition);
        else camera.GlideTo(targetPosition);
    }

    /// <summary>Keeps the large marker over a city or a truck; null hides it.</summary>
    public void SetCusor(Node? target) => (cusorTarget, citySelectAni_big.Active) = (target, target is not null);

    void BuildLook()
    {
        var eye = Node.Parent!.Add(new Node("Map camera"));
        camera = eye.Attach(new TouchCamera(eye.Attach(new Camera { Background = Terrain.Haze })) { Limits = MapData.Bounds });
        camera.JumpTo(GetAreaCenter(1));

        terrain = Terrain.Build(Node);
        citySelectAni_big = SelectionMarker.Create(Node);
        citySelectAni_big.Active = false;
        citySelectAni_big.EveryFrame(() => citySelectAni_big.Position = cusorTarget!.WorldPosition + CursorLift);
    }
}

using Vandrel.Art;

namespace Vandrel.Model;

// The strips that show a road's state, and the stretch of it on which trucks are seen.
public sealed partial class Road
{
    /// <summary>The share of the road that the arrow runs ahead of a truck.</summary>
    const float arrowLength = 0.3f;

    /// <summary>From the middle of a truck to its bumper, where the arrow starts.</summary>
    const float ArrowLead = 16;

    /// <summary>How far outside a city a truck starts and stops, so that most of it is clear of the houses.</summary>
    public const float CityClearance = 7;

    /// <summary>Wide enough that a click on a truck is a click on its road.</summary>
    const float ClickWidth = 24;

    /// <summary>The strip in the owner's colour.</summary>
    public Node trsStateColor = null!;

    Node trsStateDirection = null!, trsStateParticle = null!;
    MeshRenderer asphalt = null!, closed = null!;
    SplineStrip lane = null!, directionLane = null!, direction = null!, arrowBed = null!, arrow = null!;
    Tween? pulse;
    bool isEdit;

    Color LaneColor => ColorManager.Instance.ColorList[truck.Value?.model.colorIndex.Value ?? 0].roadMaterial.Color;

    /// <summary>Draws the road afresh for the map, or for the grey top-down views.</summary>
    public void SetEditState(bool isEdit)
    {
        this.isEdit = isEdit;
        ui.Clear();
        var isOpen = model.isOpen.Value;
        asphalt.Node.Active = isOpen && !isEdit;
        closed.Node.Active = !isOpen;
        trsStateDirection.Active = trsStateParticle.Active = arrow.Node.Active = false;
        SetFocusCloseRoad(false);
        SetColorRoadAni(false);
        trsStateColor.Active = isOpen && isEdit;
        trsStateColor.SetLayer(Layers.OnGray);
    }

    /// <summary>Shows the lane of an open road, pulsing when it is selected.</summary>
    public void SetColorRoadAni(bool isSelect)
    {
        pulse?.Kill();
        lane.Tint = LaneColor;
        trsStateColor.Active = model.isOpen.Value;
        if (isSelect)
            pulse = Tween.Value(this, 0, 1, 0.5f, glow => lane.Tint = LaneColor.Lighter(glow)).Ease(Ease.InQuad).Loop(yoyo: true);
    }

    /// <summary>Makes a closed road stand out as one that can be bought.</summary>
    public void SetFocusCloseRoad(bool isSelect)
    {
        closed.Mesh = RoadLooks.Dashes(place, isSelect ? 1.5f : 0.8f);
        closed.Tint = isEdit && !isSelect ? Color.White.Darker(0.22f) : Color.White;
    }

    /// <summary>Shows or hides the owner's lane.</summary>
    /// <param name="changeLayer">Whether the lane keeps its colour when the map turns grey.</param>
    public void SetTruckColor(bool isSelect, bool changeLayer)
    {
        trsStateDirection.Active = arrow.Node.Active = false;
        lane.Tint = LaneColor;
        trsStateColor.Active = isSelect;
        trsStateColor.SetLayer(isSelect && changeLayer ? Layers.OnGray : Layers.Default);
    }

    /// <summary>Shows or hides the chevrons that run along a road of a path.</summary>
    public void SetMovingAnimation(bool isMove, bool isReverse) =>
        (trsStateDirection.Active, direction.Reversed, directionLane.Tint) = (isMove, isReverse, LaneColor);

    /// <summary>Shows or hides the arrow ahead of a moving truck.</summary>
    public void SetMovingTruckAnimation(bool isMove, bool isReverse) =>
        (arrow.Node.Active, arrow.Reversed, arrowBed.Tint) = (isMove, isReverse, LaneColor);

    /// <summary>Moves the arrow to a truck's progress, and takes it away at the road's end.</summary>
    public void SetTruckPosition(float percent, bool isReverse)
    {
        var (tail, tip) = (GetSplineShare(percent, isReverse), GetSplineShare(Math.Min(1, percent + arrowLength), isReverse));
        var nose = (isReverse ? -ArrowLead : ArrowLead) / distance;
        (arrow.ClipFrom, arrow.ClipTo) = isReverse ? (tip + nose, tail + nose) : (tail + nose, tip + nose);
        (arrowBed.ClipFrom, arrowBed.ClipTo) = (arrow.ClipFrom, arrow.ClipTo);
        if (percent >= 1) arrow.Node.Active = false;
    }

    /// <summary>Where on the spline a truck is seen: from one city's edge to the other's, never among the houses.</summary>
    public float GetSplineShare(float percent, bool isReverse) =>
        float.Lerp(from.Radius + CityClearance, distance - to.Radius - CityClearance, isReverse ? 1 - percent : percent) / distance;

    /// <summary>Lets both kerbs glitter for a moment.</summary>
    internal void Sparkle()
    {
        trsStateParticle.Active = true;
        var kerbs = trsStateParticle.GetInTree<SplineStrip>().ToList();
        void Fade(float alpha) => kerbs.ForEach(kerb => kerb.Tint = Color.White.WithAlpha(alpha));
        Fade(0);
        Tween.Value(this, 0, 1, 0.8f, Fade, "sparkle").Loop(2, yoyo: true).OnComplete(() => trsStateParticle.Active = false);
    }

    protected override void Awake()
    {
        Node.Attach(new SplineCollider(splineComputer, ClickWidth));
        asphalt = AddPart("Asphalt").Attach(new MeshRenderer(RoadLooks.Asphalt(place)));
        closed = AddPart("Closed").Attach(new MeshRenderer());
        closed.Node.Layer = Layers.OnGray;

        trsStateColor = AddPart("Lane");
        lane = AddLane(trsStateColor);

        trsStateDirection = AddPart("Direction");
        trsStateDirection.Layer = Layers.OnGray;
        directionLane = AddLane(trsStateDirection);
        direction = trsStateDirection.Attach(Strip(RoadPaints.Direction, RoadPaints.LaneWidth));

        // The chevrons run on the truck's colour: on bare asphalt they would pass for the centre line.
        arrowBed = AddPart("Arrow").Attach(Strip(RoadPaints.ArrowBed, RoadPaints.LaneWidth));
        arrow = arrowBed.Node.Attach(Strip(RoadPaints.Arrow, RoadPaints.ArrowWidth));

        trsStateParticle = AddPart("Sparkle");
        foreach (var side in (int[])[-1, 1]) trsStateParticle.Attach(Strip(RoadPaints.Sparkle, 8, side * RoadLooks.Width * 0.8f));
    }

    void Redraw() => SetEditState(isEdit);

    Node AddPart(string part) => Node.Add(new Node(part) { Active = false });

    SplineStrip AddLane(Node part)
    {
        part.Attach(Strip(RoadPaints.LaneEdge, RoadLooks.Width));
        return part.Attach(Strip(RoadPaints.Lane, RoadPaints.LaneWidth));
    }

    SplineStrip Strip(Material material, float width, float offset = 0) =>
        new(splineComputer) { Material = material, Width = width, Offset = offset };
}

using static Vandrel.UI.UICity;

namespace Vandrel.UI;

/// <summary>A city in the top-down views: its dot, and over it the markers of the job board and the route editor.</summary>
sealed class CityMarkers : Widget
{
    public readonly Button btnDot = new();
    public readonly MapBubble startIcon = new("icon_truck", Color.White);
    public readonly MapBubble cargoJobIcon = new("cago_item_general", Color.White);
    public readonly MapBubble btnFocus = new("icon_down", Palette.Green) { Beckons = true };
    public readonly MapBubble btnUndo = new("icon_undo", Palette.Red);

    /// <summary>Stands on the dot: over it, it would run into the button of a short road to the north.</summary>
    public readonly Image truckIcon_edit = new Image("icon_truck").Floats(Anchor.Center).Hidden();

    readonly Box dot = new(Palette.Muted, Box.Round) { Anchor = Anchor.Center, Shadow = 2 };
    readonly Flow markerRow;
    readonly City city;
    bool isLarge;

    public CityMarkers(City city)
    {
        this.city = city;
        // The markers that only inform still lie over the map, so a click on one is a click on their city.
        this.Sized(0).Floats(Anchor.Center).With(
            btnDot.Floats(Anchor.Center).With(dot, truckIcon_edit).OnClick(Choose),
            markerRow = Row(gap: 3,
                startIcon.OnClick(Choose),
                cargoJobIcon.OnClick(Choose),
                btnFocus.OnClick(Choose),
                btnUndo.OnClick(Choose)).Floats(Anchor.Bottom));
    }

    /// <summary>The room that the markers take, around the pin.</summary>
    public Rect Footprint => markerRow.Bounds.Move(0, markerRow.Y);

    static GameManager Game => GameManager.Instance;

    public void ShowDot(EditStateEnum state, Color color)
    {
        isLarge = state != EditStateEnum.normal;
        var isOnRoute = isLarge || city.IsOpenRoad();
        dot.Color = !isOnRoute ? Color.Hex(0x7C828A) : color == Color.Clear ? Color.Black : color;
        dot.BorderColor = isOnRoute ? Color.White : Color.Hex(0xC4C9D0);
        btnFocus.Active = state == EditStateEnum.focus;
        truckIcon_edit.Active = cargoJobIcon.Active = false;
        Fit(OverlayScale.Current);
    }

    public void Fit(OverlayScale scale)
    {
        var side = isLarge ? scale.DotSide : MathF.Round(scale.DotSide * 0.72f);
        dot.Sized(side).BorderWidth = MathF.Round(side * 0.17f);
        btnDot.Sized(scale.DotSide + 12);
        truckIcon_edit.Sized(scale.DotSide + 12);
        markerRow.Y = -side / 2 - 6;
        for (var i = 0; i < markerRow.Children.Count; i++) ((MapBubble)markerRow.Children[i]).Fit(scale.BubbleSide);
    }

    void Choose()
    {
        if (Game.CurrentState is MapEditState or EditPanelState) EditView.Instance.Button_Focus(city);
        else Game.CurrentState.OnClickStation(Game, city);
    }
}

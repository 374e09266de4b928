/*
 * Builds the pieces of a road's overlay on first use and keeps them at the size the zoom asks for.
 * Each property makes its piece once and passes it through Fitted, which adds it hidden, so the
 * caller still has to activate it. Code that only hides or measures reads the nullable fields
 * instead, and so builds nothing.
 */
namespace Vandrel.UI;

public sealed partial class UIRoad
{
    RoadButton? plus, minus;
    Image? stopIcon;
    Label? txtNewRoad;
    RoadWorksBar? toolSlider;

    public Button btnPlus => plus ?? Fitted(plus = new RoadButton("icon_plus", Palette.Green).OnClick(OnPlus));
    public Button btnMinus => minus ?? Fitted(minus = new RoadButton("icon_minus", Palette.Red).OnClick(OnMinus));

    protected override bool IsCulled => Children.Count == 0 || base.IsCulled;

    Image StopIcon => stopIcon ?? Fitted(stopIcon = new Image("icon_stop"));
    Label NewRoadText => txtNewRoad ?? Fitted(txtNewRoad = MapText(Terms.RoadOpened, 20).Colored(Palette.Yellow));
    RoadWorksBar ToolSlider => toolSlider ?? Fitted(toolSlider = new RoadWorksBar());

    /// <summary>The room that a button or the stop sign takes, around the pin.</summary>
    internal Rect Footprint => plus?.Active == true ? plus.Bounds
        : minus?.Active == true ? minus.Bounds
        : stopIcon?.Active == true ? stopIcon.Bounds
        : default;

    internal void Fit(OverlayScale scale)
    {
        plus?.Fit(scale.RoadButtonSide);
        minus?.Fit(scale.RoadButtonSide);
        stopIcon?.Sized(scale.RoadButtonSide - 10);
    }

    /// <summary>
    /// The caller has assigned the field by the time this runs, so Fit reaches the new piece too.
    /// MapOverlays resizes only when the scale changes, which could leave a late piece unsized.
    /// </summary>
    T Fitted<T>(T piece) where T : Widget
    {
        Add(piece.Hidden().Floats(Anchor.Center));
        // An unused road offers its plus button right over its stop sign.
        plus?.BringToFront();
        Fit(OverlayScale.Current);
        return piece;
    }
}

/*
 * Builds the job board screen: the jobs at the right edge, the truck's load to their left, the
 * trip bar below that, and a hint for a city with no truck. The panels are separate layers, so
 * each can slide on its own. Lists and labels start empty, and JobView's other methods fill and
 * bind them. MapRoom works out the space left for the map from the same constants that Build uses,
 * so a change to the arrangement has to be made in both.
 */
using Vandrel.UI.CellView;

namespace Vandrel.UI;

public sealed partial class JobView
{
    /// <summary>
    /// TruckGap serves twice: as the spacing of the truck row and in FitTruckRow, where 3 buttons
    /// take 3 cells and 2 gaps, hence the one gap taken off at the end.
    /// </summary>
    const float Edge = ScreenEdge, Top = ScreenTop, ListWidth = 284, PanelGap = 8, TripBarHeight = 128, TruckGap = 6;

    SlidePanel cargoLayer, truckCargoLayer, truckInfoLayer;
    Widget noTruckHint, emptyLoadHint, videoWait;
    Label txtRefreshJob;
    Slider sliderLoad;

    public ScrollList scrollerPlatform { get; } = new();
    public ScrollList scrollerTruck { get; } = new();
    public ScrollList truckCellViewMinis { get; } = new(Axis.Horizontal, TruckGap);
    public FuelGauge fuelGauge { get; } = new();
    public Label txtOwnStorageCount { get; private set; }
    public Label txtTruckCargoCount { get; private set; }
    public Label txtTruckTime { get; private set; }
    public PushButton btnDepart { get; private set; }
    public PushButton btnJobTooltip { get; private set; }

    /// <summary>New jobs for a video.</summary>
    public PushButton btnRefreshJob { get; private set; }

    /// <summary>New jobs for cash, while there is no video or the last one was too recent.</summary>
    public PriceButton btnCashAd { get; private set; }

    /// <summary>The part of the window, in interface units, that the panels and the display leave to the map.</summary>
    Rect MapRoom
    {
        get
        {
            // Dividing by the scale turns the display's size into interface units, in which the
            // constants are given.
            var window = App.Current.Display.Size / App.Current.Display.Scale;
            // The load panel counts only while a truck is chosen: 284 without one, 2 * 284 + 8 =
            // 576 with one.
            var lists = truck.Value is null ? ListWidth : 2 * ListWidth + PanelGap;
            // The height leaves out the trip bar with or without a truck, so a change of selection
            // alters only the width.
            return new Rect(0, Top, window.X - Edge - lists, window.Y - Top - TripBarHeight - Edge);
        }
    }

    /// <summary>
    /// The load panel and the trip bar both keep Edge + ListWidth + PanelGap free on the right,
    /// which is the room of the jobs panel and a gap. The load panel also ends one gap above the
    /// trip bar.
    /// </summary>
    protected override Widget Build() => Stack(
        truckCargoLayer = new SlidePanel(Anchor.Right, LoadPanel()).Wide(ListWidth).At(Anchor.RightEdge)
            .Margins(top: Top, right: Edge + ListWidth + PanelGap, bottom: Edge + TripBarHeight + PanelGap),
        truckInfoLayer = new SlidePanel(Anchor.Bottom, TripBar()).At(Anchor.BottomRight, Edge + ListWidth + PanelGap, Edge),
        noTruckHint = Pill(Palette.Navy, Row(gap: 10, Icon("icon_truck", 40), Title(Terms.NoTruckParked, 18)))
            .Pad(20, 8).At(Anchor.BottomRight, 2 * Edge + ListWidth, 2 * Edge),
        cargoLayer = new SlidePanel(Anchor.Right, JobsPanel()).Wide(ListWidth).At(Anchor.RightEdge)
            .Margins(top: Top, right: Edge, bottom: Edge));

    /// <summary>
    /// The video and cash buttons fill the same place, because ShowRefreshOffer shows one at a
    /// time. The waiting time hangs over the corner of the cash button, and ClickThrough keeps it
    /// from catching clicks meant for the button.
    /// </summary>
    Box JobsPanel() => Panel(Column(gap: 0,
        Row(gap: 8,
            Icon("icon_jobs", 28),
            Title(Terms.JobsHeading, 17),
            btnJobTooltip = IconButton("icon_help", Palette.Slate, 34),
            txtOwnStorageCount = Counter()).Tall(48).Pad(12, 0, 16, 0),
        scrollerPlatform.Pad(8, 0).Grows(),
        Stack(
            btnRefreshJob = VideoButton(Terms.RefreshJobsTitle).Small(52).At(Anchor.Fill),
            btnCashAd = new PriceButton(Terms.RefreshJobsTitle).Small(52).At(Anchor.Fill),
            videoWait = Pill(Palette.Ink, Row(gap: 4, Icon("icon_video", 18), txtRefreshJob = Title("", 13)))
                .Pad(8, 2).Floats(Anchor.TopRight, -2, -12).ClickThrough()).Margins(10, 10, 10, 10)));

    /// <summary>
    /// The hint shares a stack with the list and is shown by ShowCargo only while the truck holds
    /// no cargo.
    /// </summary>
    Box LoadPanel() => Panel(Column(gap: 0,
        Row(gap: 8, Icon("icon_weight", 28), Title(Terms.OnBoard, 17), txtTruckCargoCount = Counter()).Tall(48).Pad(12, 0, 16, 0),
        sliderLoad = Bar(Palette.Orange, 10, Palette.Ink).Margins(left: 12, right: 12, bottom: 10),
        Stack(
            scrollerTruck.Pad(8, 0),
            emptyLoadHint = Column(gap: 10,
                Icon("cago_item_general", 84).Set(parcel => parcel.Opacity = 0.55f),
                Body(Terms.ClickJobToLoad, 16).Colored(Palette.Frost)).Pad(36, 0)).Grows().Margins(bottom: 10)));

    Box TripBar() => Panel(Row(gap: 16,
        truckCellViewMinis.Tall(124).Pad(0, 10).At(Anchor.Center),
        fuelGauge.Wide(170),
        btnDepart = new PushButton(Palette.Green).Sized(182, 104).Set(DressDepartButton))).Tall(TripBarHeight).Pad(12, 2);

    /// <summary>
    /// Also creates txtTruckTime, so it has to run during Build, before ShowTripTime writes to that
    /// label.
    /// </summary>
    void DressDepartButton(PushButton button)
    {
        (button.Label.Words, button.Label.FontSize, button.Label.Active) = (Terms.Depart, 25, true);
        // The lower padding of 56 keeps the word clear of the time box, which is 42 high and
        // raised by 13, 55 in all.
        button.Face.Pad(10, 2, 10, 56).Add(
            new Box(Palette.Ink, 11).Sized(162, 42).Pad(8, 2).Floats(Anchor.Bottom, y: -13)
                .With(Row(gap: 6, Icon("icon_clock", 26), txtTruckTime = Title("", 19).Grows())));
    }

    static Label Counter() => Title("", 17).Colored(Palette.Frost).Right().Grows();

    /// <summary>Past five trucks the row scrolls, and half a button shows that it does.</summary>
    void FitTruckRow(int places) =>
        truckCellViewMinis.Wide(MathF.Min(places, 5.5f) * (TruckCellViewMini.CellWidth + TruckGap) - TruckGap);
}

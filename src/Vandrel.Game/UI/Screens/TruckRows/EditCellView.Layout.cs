/*
 * Builds the widgets of one row and keeps those that the rest of the class updates. The
 * constructor builds first, since both BindButtons and the per-frame Tick use the widgets. A
 * truck's body and the new-route button are both created in each row, and RefreshData shows one of
 * them. Action buttons are likewise all made here, then hidden or shown as the host asks.
 */
namespace Vandrel.UI.CellView;

public sealed partial class EditCellView
{
    /// <summary>
    /// EditCellData.Height picks between these by whether a destination is set. The moving row is
    /// 34 taller, which gives the trip line its room.
    /// </summary>
    public const float WaitingHeight = 104, MovingHeight = 138;

    /// <summary>The room at a row's right: for its step when selected, and for the scroll bar.</summary>
    public const float Overhang = SelectedShift + 7;

    /// <summary>
    /// A selected row moves right by SelectedShift, so Overhang comes to 15 + 7 = 22. Hosts that
    /// line other widgets up with the rows depend on that margin.
    /// </summary>
    const float SelectedShift = 15, ActionWidth = 108, ActionHeight = 40;

    /// <summary>
    /// ShowLane recolours truckActive, the backing, and truckColor, the strip on top of it, as a
    /// pair.
    /// </summary>
    Box face, truckActive, truckColor;
    /// <summary>
    /// Parent of the action buttons. HideAllButton and HasAction walk its children, so a button
    /// placed elsewhere would be neither hidden on refresh nor counted.
    /// </summary>
    Flow actions;
    Widget fuelLine;
    Label truckName, place;
    Stars trsStar;
    TruckPreview truckUI3D;

    public EditCellView()
    {
        Build();
        BindButtons();
        this.EveryFrame(Tick);
    }

    /// <summary>The body of a truck's row.</summary>
    public Button btnTruck { get; private set; }

    /// <summary>The body of the row that offers a new route.</summary>
    public NewRouteButton btnAddRoute { get; private set; }

    public PushButton btnBooster { get; private set; }
    public PushButton btnChange { get; private set; }
    public PushButton btnUpgrade { get; private set; }
    public PushButton btnConfirm { get; private set; }
    public PushButton btnSell { get; private set; }
    public PushButton btnSetting { get; private set; }
    public PushButton btnJob { get; private set; }

    /// <summary>The figures at the top level. A trip's destination shows only while they are hidden.</summary>
    public Widget goMaxSpec { get; private set; }

    public Widget goAdBooster { get; private set; }
    /// <summary>
    /// Doubles as the switch for the whole fuel line: RefreshData turns it off, and Tick copies its
    /// state to fuelLine. To show fuel, it has to be turned on after the refresh.
    /// </summary>
    public Slider sliderFuel { get; private set; }
    public Label fuelTime { get; private set; }
    public TripLine hq { get; private set; }
    public StatChip truckSpeed { get; private set; }
    public StatChip truckFuel { get; private set; }
    public StatChip truckCargo { get; private set; }
    public Widget truckAlert { get; private set; }
    public Widget upgradeAlert { get; private set; }
    /// <summary>
    /// Depends on the player's level alone, unlike upgradeAlert, which asks the truck. It sits on
    /// btnUpgrade and so appears only with that button.
    /// </summary>
    public Widget boxNotiUpgrade { get; private set; }

    void Build() => this.With(
        btnTruck = Clickable(face = new Box(Palette.Slate, 16) { Lip = 4 }.Pad(7, 7, 8, 11).With(
            Column(gap: 6,
                Row(gap: 10, Portrait(), Facts().Grows(), actions = Actions()).Grows(),
                hq = new TripLine()))).Margins(right: Overhang),
        btnAddRoute = new NewRouteButton().Margins(right: Overhang));

    /// <summary>
    /// The preview's margin of 26 keeps it clear of the colour strip, which is 24 tall.
    /// </summary>
    Box Portrait() => truckActive = new Box(Color.White, 11).Wide(124).With(
        truckColor = new Box(Color.White, 11) { Corners = Corners.Top }.Tall(24).At(Anchor.TopEdge).With(
            Pill(Palette.Ink, trsStar = new Stars(13) { UnlitOpacity = 0.3f }).Pad(5, 2).At(Anchor.Center)),
        truckUI3D = new TruckPreview().Margins(6, 26, 6, 3),
        truckAlert = Pill(Palette.Red, Title(Terms.TruckIsNew, 13)).Pad(7, 2).Floats(Anchor.BottomLeft, -3, 3),
        upgradeAlert = Icon("icon_upgrade", 28).Floats(Anchor.BottomRight, 6, 2).Bobbing(by: 2));

    /// <summary>
    /// The chips have to be created before goMaxSpec, because that row is made of their Max
    /// widgets. Keeping those in a row of their own lets a host hide the top-level figures together
    /// while the current ones stay.
    /// </summary>
    Flow Facts() => Column(gap: 4,
        Row(gap: 8, truckName = Title("", 17).Left().Grows(), place = Caption("", 13).Colored(Palette.Frost)).Tall(22),
        Row(gap: 4,
            truckSpeed = new StatChip("icon_speed"),
            truckFuel = new StatChip("icon_fuel"),
            truckCargo = new StatChip("icon_weight")),
        goMaxSpec = Row(gap: 4, truckSpeed.Max, truckFuel.Max, truckCargo.Max).Tall(20),
        fuelLine = Row(gap: 8,
            sliderFuel = Bar(Palette.Green, 12, Palette.Ink).Pad(2).Grows(),
            fuelTime = Title("", 14).Right().Wide(68)).Tall(20));

    Flow Actions() => Column(gap: 6,
        btnJob = ActionButton(Terms.RowJobs, Palette.Blue),
        btnSell = ActionButton(Terms.TruckSell, Palette.Red),
        btnChange = ActionButton(Terms.RowChange, Palette.Blue),
        btnUpgrade = ActionButton(Terms.Upgrade, Palette.Yellow)
            .With(boxNotiUpgrade = new Badge().Floats(Anchor.TopRight, 8, -16)),
        btnSetting = ActionButton(Terms.RowSettings, Color.White),
        btnConfirm = TallButton(Terms.RowChoose, Palette.Green, "icon_check"),
        btnBooster = TallButton(Terms.RowBoost, Palette.Orange, "icon_rocket")
            .With(goAdBooster = Icon("icon_video", 32).Floats(Anchor.TopRight, 6, -6).Pulsing()))
        .Justified(Align.Start).Wide(ActionWidth);

    static PushButton ActionButton(Words caption, Color tone) => TextButton(caption, tone).Small(ActionHeight).Wide(ActionWidth);

    static PushButton TallButton(Words caption, Color tone, string icon)
    {
        // As tall as two small buttons and the gap between them: 2 * 40 + 6 = 86. The 6 repeats
        // the gap of the Actions column, so change both together.
        var button = ActionButton(caption, tone).Tall(2 * ActionHeight + 6);
        // The caption moves down to make room for the icon, which is added to the face and so
        // isn't moved by this margin.
        button.Content.Margins(top: 46);
        button.Face.Add(Icon(icon, 44).At(Anchor.Top, y: 7));
        return button;
    }
}

/*
 * Builds the factory panel and places it around the city's pin. The constructor assembles the drop
 * ring, the panel with its costs and progress, and the pointing hand, then attaches the handlers.
 * Fit sizes the ring from the city's radius and sets the panel above it, within the limit that the
 * wallet leaves.
 */
namespace Vandrel.UI;

public sealed partial class ProductionPanel
{
    /// <summary>The lower edge of the panel, from the top of the window, when it stands right under the wallet.</summary>
    const float UnderWallet = 218;

    /// <summary>Between the panel and what it stands over.</summary>
    const float Gap = 14;

    public readonly DragObject dragObject;
    public readonly DropObject triggerPart;
    public readonly Button btnPart, btnBoost;
    public readonly Label txtMaterial, txtGold, txtSlider;

    readonly Label txtHeading, txtPart, txtPartCount;
    readonly Image imgPart, imgIdlePart, imgMaterial, imgUpgrade;
    readonly PointingHand handAni;
    readonly Widget costs, progress;
    readonly Slider slider;
    readonly Box ring;

    public ProductionPanel()
    {
        // The drag picture comes from a callback because imgPart is assigned later in this same
        // expression; it is read only when the callback runs.
        this.Hidden().Sized(0).Floats(Anchor.Center).With(
            triggerPart = new DropObject().Floats(Anchor.Center).With(
                ring = new Box(Color.Clear, Box.Round) { BorderWidth = 4, BlocksPointer = false }),
            Panel = Kit.Panel(Column(gap: 8,
                txtHeading = Title("", 15).Colored(Palette.Frost),
                Row(gap: 12,
                    Stack(
                        dragObject = new DragObject(() => Icon(imgPart!.Sprite, 84)).With(Tile(imgIdlePart = new Image())),
                        btnPart = Clickable(Tile(imgPart = new Image())),
                        txtPartCount = MapText("", 19).Floats(Anchor.BottomRight, 5, 3),
                        imgUpgrade = Icon("icon_upgrade", 34).Floats(Anchor.BottomRight, 8, 4)).Sized(88),
                    costs = Column(gap: 4,
                        Cost(imgMaterial = Icon(null, 26), txtMaterial = Title("", 16)),
                        Cost(Icon("goods_gold", 26), txtGold = Title("", 16)),
                        Cost(Icon("icon_clock", 26), txtPart = Title("", 16))).Wide(170),
                    progress = Column(gap: 8,
                        txtSlider = Title("", 22),
                        slider = Bar(Palette.Green, 18, Palette.Ink)).Wide(170).At(Anchor.Center),
                    btnBoost = IconButton("icon_rocket", Palette.Green, 64)))).Pad(16, 10, 16, 14).Floats(Anchor.Bottom),
            handAni = new PointingHand(56) { Angle = -70 });
        // Comes last, since the handlers attach to widgets assigned above.
        BindControls();
    }

    /// <summary>The part that stands over the city.</summary>
    public Widget Panel { get; }

    internal void Fit(OverlayScale scale)
    {
        // A fit made while the panel is hidden changes nothing.
        if (!Active) return;
        // At least 96 and in steps of 8: a scaled radius of 50 gives 110, which becomes 112.
        var side = MathF.Round(MathF.Max(96, city.Radius * scale.Map * 2.2f) / 8) * 8;
        // Y is the ring's middle, so its lower edge meets the city's foot: a foot at 40 and a side
        // of 112 give -16.
        triggerPart.Sized(side).Y = scale.FootOf(city) - side / 2;
        // Over the roofs, and over the pay that a truck may bring while the menu is open.
        var crown = city.ui.Crown;
        // The smaller Y is the higher edge. An empty crown has no edge to compare.
        var roofs = crown.IsEmpty ? triggerPart.Y - side / 2 : MathF.Min(triggerPart.Y - side / 2, crown.Y);
        // Turns a distance from the top of the window into one from its middle, where the city is
        // taken to stand.
        var middle = App.Current.Display.Size.Y / App.Current.Display.Scale / 2;
        // Y is the panel's lower edge. With a middle of 540 the limit is -322, so roofs at -400
        // leave it at -322 instead of -414.
        Panel.Y = MathF.Max(roofs - Gap, UnderWallet - middle);
        // Where the wallet holds it down, it steps aside from the pay.
        var over = Rect.Around(new Vector2(0, Panel.Y - Panel.Size.Y / 2), Panel.Size);
        // X is the panel's middle: a crown ending at 60 and a width of 300 give 224, so the left
        // edge keeps the gap.
        Panel.X = over.Overlaps(crown) ? crown.Right + Gap + Panel.Size.X / 2 : 0;
    }

    static Box Tile(Image part) => Card(part).Pad(9, 7, 9, 11);

    static Box Cost(Image icon, Label amount) =>
        new Box(Palette.Ink.Darker(0.3f), Box.Round).Tall(27).Pad(3, 0, 12, 0).With(Row(gap: 6, icon, amount.Right().Grows()));
}

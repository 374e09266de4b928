/*
 * Lays out the truck card: the showroom and three figures above, and one line of actions below.
 * Upgrade, sale and claim share that line in a stack, and Open turns on just the one that the card
 * was opened for. Build assigns the widgets that Awake binds and that ShowLevel and ShowCosts
 * later fill, so it must run before them.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_TruckInformation
{
    const float ButtonHeight = PushButton.LargeHeight;

    /// <summary>The truck starts side-on, so that it turns its face to the player first.</summary>
    const float FirstYaw = 110;

    /// <summary>
    /// The first three are alternatives in one place. nextStar is built in the showroom, but
    /// ShowLevel moves it into the star of the next level: at level 3 with an upgrade on offer it
    /// goes to Children[3], the fourth star.
    /// </summary>
    Widget goUpgrade, goSell, goClaim, upgradeGroup, newMark, nextStar;
    TruckPreview preview;
    Confetti particle;
    Stars trsStar;

    public StatCard speed { get; private set; }
    public StatCard fuel { get; private set; }
    public StatCard cargo { get; private set; }

    /// <summary>By kind of part.</summary>
    public IReadOnlyList<PartNeed> Parts { get; } =
        [.. Enumerable.Range(0, UserDataManager.PartKinds).Select(kind => new PartNeed(kind))];

    public PriceButton btnUpgradeGold { get; private set; }
    public PushButton btnSell { get; private set; }
    public PushButton btnClaim { get; private set; }
    public PushButton btnTooltip { get; private set; }
    public Label txtSellGold { get; private set; }
    public Widget txtMax { get; private set; }

    protected override Widget Build()
    {
        // The title is left empty because Open sets it to the truck's name.
        var frame = Frame("", 900, 540,
            Column(gap: 22,
                Row(gap: 22,
                    Showroom(),
                    Column(gap: 10,
                        speed = new StatCard("icon_speed", Terms.TruckSpeed),
                        fuel = new StatCard("icon_fuel", Terms.TruckFuel),
                        cargo = new StatCard("icon_weight", Terms.TruckCargo)).Grows()).Grows(),
                Stack(goUpgrade = UpgradeLine(), goSell = SaleLine(), goClaim = ClaimLine()).Tall(ButtonHeight)));
        btnTooltip = frame.AddHelpButton();
        // The confetti belongs to the whole frame and not to the showroom; Open switches it off
        // and PlayParticle switches it on again.
        return frame.With(particle = new Confetti(count: 70, reach: 480));
    }

    Box Showroom() => Well(
        Rays(320, Color.White),
        preview = new TruckPreview { Spin = 28 }.Margins(10, 10, 10, 52),
        Pill(Palette.Navy, trsStar = new Stars(32) { UnlitOpacity = 0.3f }).Pad(14, 5).At(Anchor.Bottom, y: 12),
        nextStar = Icon("icon_upgrade", 20).Floats(Anchor.Center, y: 1).Bobbing(by: 2),
        newMark = Pill(Palette.Red, Title(Terms.TruckIsNew, 20)).Pad(16, 5).At(Anchor.TopLeft, 14, 14).Pulsing())
        .Wide(390).Set(well => well.BottomColor = Color.Hex(0xB9DFFF));

    /// <summary>
    /// ShowLevel shows either the parts with the price or the top-level seal, never both. It turns
    /// the seal on for a sale or a claim too, where it stays unseen because goUpgrade is off.
    /// </summary>
    Widget UpgradeLine() => Stack(
        upgradeGroup = Row(gap: 10,
            Row(gap: 10, [.. Parts]).Justified(Align.Start).Grows(),
            btnUpgradeGold = PriceButton.ForUpgrade().Sized(330, ButtonHeight)),
        txtMax = TopLevelSeal(Terms.TruckTopLevel).At(Anchor.Center));

    /// <summary>
    /// The price is filled in by ShowLevel, so it follows the truck's level. The button only closes
    /// the card; the sale itself is the callback that runs afterwards.
    /// </summary>
    Flow SaleLine() => Row(gap: 16,
        Note("icon_sell", Terms.TruckSaleText),
        Pill(Palette.Navy, Row(gap: 8, Icon("goods_gold", 38), txtSellGold = Title("", 24))).Pad(12, 0, 22, 0).Tall(54),
        btnSell = TextButton(Terms.TruckSell, Palette.Red).Large());

    Flow ClaimLine() => Row(gap: 16,
        Note("icon_garage", Terms.TruckClaimText),
        btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large());

    static Flow Note(string icon, Words text) => Row(gap: 12, Icon(icon, 56), Body(text, 18).Left().Grows()).Grows();
}

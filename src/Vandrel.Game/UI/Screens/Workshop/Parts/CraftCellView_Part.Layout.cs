/*
 * Lays out a factory's card: name, city picture, a line of figures and a block of controls. The
 * panels for the different states lie stacked in the same place, and ShowState turns them on and
 * off, so the card keeps its size whatever the factory does. The constructor assigns the fields as
 * it nests the widgets, and only then hooks up the buttons.
 */
namespace Vandrel.UI.Craft;

public sealed partial class CraftCellView_Part
{
    /// <summary>
    /// Two cost lines of 34 with a gap of 4, a gap of 8 and this button come to 138, which just
    /// fits the 140 of the controls. A taller button needs a taller block.
    /// </summary>
    const float ButtonHeight = 58;


    public readonly PushButton btnCraft, btnUpgrade, btnCollect, btnComplete;
    public readonly PriceButton btnBoost;
    public readonly Label txtMaterial, txtGoldCost;
    public readonly Gauge slider;

    readonly Label txtName, txtLevel, txtLevelUp_L, txtLevelUp_R, txtPart, txtTime, txtWork, txtDesLock;
    /// <summary>
    /// Of these, goParts and goLevelUp share one spot, and goCraft, goBoost, goCollect, goComplete
    /// and goLock share another inside controls. A new panel there needs its own line in ShowState,
    /// or it will lie over the rest.
    /// </summary>
    readonly Widget goLevel, goLevelUp, goParts, goCraft, goBoost, goCollect, goComplete, goLock, controls;
    readonly Image imgPart, imgMadePart, imgMaterial, padlock, rays;
    readonly CityPreview imgCity;
    readonly Box site;

    public CraftCellView_Part()
    {
        this.With(
            Card(Column(gap: 8,
                txtName = Heading("", 21).Tall(28),
                Stack(
                    site = Well(rays = Rays(300, Color.White), imgCity = new CityPreview().Pad(12, 16, 12, 8)).Clipped(),
                    goLevel = Pill(Palette.Navy, txtLevel = Title("", 16)).At(Anchor.TopLeft, 8, 8),
                    btnUpgrade = TextButton(Terms.Upgrade, Palette.Yellow, "icon_upgrade").Small(38).At(Anchor.TopRight, 6, 6),
                    padlock = Icon("icon_lock", 72).At(Anchor.Center)).Grows(),
                Stack(
                    goParts = Row(gap: 6,
                        imgPart = Icon(null, 48), txtPart = Heading("", 26), Spacer(),
                        Icon("icon_clock", 26), txtTime = Number("", 17)),
                    goLevelUp = Row(gap: 12,
                        txtLevelUp_L = Heading("", 26), Icon("icon_arrow", 24, Palette.Muted),
                        txtLevelUp_R = Heading("", 26).Colored(Palette.Leaf)))
                    .Pad(4, 0).Tall(52),
                controls = Stack(
                    goCraft = Step(btnCraft = TextButton(Terms.StartProduction, Palette.Blue),
                        Cost(imgMaterial = Icon(null, 28), txtMaterial = Number("", 18).Colored(CostColor)),
                        Cost(Icon("goods_gold", 28), txtGoldCost = Number("", 18))),
                    goBoost = Step(btnBoost = new PriceButton(Terms.FinishNow),
                        txtWork = Caption(""),
                        slider = new Gauge(Palette.Blue)),
                    goCollect = Step(btnCollect = TextButton(Terms.CollectParts, Palette.Green),
                        Row(gap: 8,
                            imgMadePart = Icon(null, 32).Pulsing(0.2f), Heading(Terms.PartsReady, 17).Colored(Palette.Leaf))),
                    goComplete = Step(btnComplete = TextButton(Terms.CompleteUpgrade, Palette.Orange),
                        Row(gap: 8, Icon("icon_done", 32).Pulsing(0.2f), Heading(Terms.UpgradeReady, 17).Colored(Palette.Leaf))),
                    goLock = new Box(Palette.Mist, 14).Pad(14, 8)
                        .With(Column(gap: 6, Icon("icon_road", 40), txtDesLock = Body("", 16))))
                    .Tall(140))).Pad(12, 10, 12, 16),
            noti);
        // Must come after the tree is built, since the buttons and goBoost are null until then.
        BindButtons();
    }

    /// <summary>
    /// The lines grow and push the button to the bottom, so it stands at the same height in each
    /// step.
    /// </summary>
    static Flow Step(PushButton button, params ReadOnlySpan<Widget> lines) =>
        Column(gap: 8, Column(gap: 4, lines).Grows(), button.Tall(ButtonHeight).At(Anchor.Fill));

    /// <summary>
    /// The amount takes the room left by the icon and sits at the right, which lines up the figures
    /// of two costs.
    /// </summary>
    static Box Cost(Image icon, Label amount) =>
        new Box(Palette.Sky, 12).Tall(34).Pad(10, 0, 14, 0).With(Row(gap: 6, icon, amount.Right().Grows()));
}

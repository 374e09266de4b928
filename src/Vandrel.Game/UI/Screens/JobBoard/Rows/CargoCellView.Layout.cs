/*
 * Builds the widgets of a cargo row: three alternative faces inside one button, of which
 * RefreshCellView shows the one that matches the row's type. The fields are assigned from within
 * the layout expressions while the tree is built, and the blank texts and pictures stay until
 * SetData fills them.
 */
namespace Vandrel.UI.CellView;

public sealed partial class CargoCellView
{
    /// <summary>Includes the gap under the row.</summary>
    public const float RowHeight = 96;

    Widget stateCargo, stateSlot, stateMoreJob, contract, missionIcon;
    Box imgIconBack;
    Image imgReward, imgRewardMaterial;
    Label count, txtReward, txtReward2, txtSlot, txtSlotADTime;
    Stars trsStar;

    public CargoCellView()
    {
        // Has to precede Bind, which hooks up btnClick, btnDelete and stateSlot: they are null
        // until Build has run.
        Add(Build());
        Bind();
    }

    public Button btnClick { get; private set; }
    public Button btnDelete { get; private set; }
    public Box imgCargoBack { get; private set; }
    public Image icon { get; private set; }
    public Label targetCity { get; private set; }

    /// <summary>
    /// The bottom margin of 8 is the gap that RowHeight counts in, which leaves 88 of its 96 for
    /// the button.
    /// </summary>
    Widget Build() =>
        btnClick = Clickable(stateCargo = Offer(), stateSlot = Slot(), stateMoreJob = MoreJobs()).Margins(bottom: 8);

    /// <summary>
    /// The last line has two reward places, which ShowOffer fills: gold, cash or a crate at the
    /// left, material at the right. The city's name keeps 20 free at its right, where the delete
    /// button floats over the corner.
    /// </summary>
    Box Offer() => imgCargoBack = Card(
        Row(gap: 10,
            imgIconBack = Well(
                icon = Icon(null, 56).At(Anchor.Center),
                Pill(Palette.Navy, Row(gap: 2, count = Title("", 16), Title(Terms.TonsMark, 13).Colored(Palette.Frost)))
                    .Pad(8, 2).Floats(Anchor.BottomRight, 6, 4),
                missionIcon = Icon("icon_calendar", 26).Floats(Anchor.TopLeft, -5, -5)).Sized(68),
            Column(gap: 2,
                targetCity = Heading("", 16).Left().Margins(right: 20),
                Row(gap: 6, trsStar = new Stars(15), Spacer(), contract = ContractMark()).Tall(18),
                Row(gap: 4,
                    imgReward = Icon(null, 26), txtReward = Number(size: 18),
                    Spacer(),
                    imgRewardMaterial = Icon(null, 26), txtReward2 = Number(size: 18))).Grows()),
        btnDelete = Clickable(Icon("icon_close", 14, Palette.Muted.Lighter(0.3f)).At(Anchor.Center))
            .Sized(34).Floats(Anchor.TopRight)).Pad(8, 8, 10, 12);

    static Flow ContractMark() => Row(gap: 2, Icon("icon_document", 18), Caption(Terms.ContractMark, 13));

    Box Slot() => new Box(Palette.Slate, 16).With(
        Row(gap: 12,
            Icon("icon_hourglass", 40).Set(glass => glass.Opacity = 0.8f),
            Column(gap: 0, txtSlot = Caption("", 15).Colored(Palette.Frost).Left(), txtSlotADTime = Title("", 20).Left())
                .Wide(150)));

    /// <summary>
    /// Static, since its texts are fixed: a refresh only switches this face on or off.
    /// </summary>
    static Box MoreJobs() => new Box(Palette.Slate, 16) { BorderColor = Palette.Frost.WithAlpha(0.6f), BorderWidth = 2 }.With(
        Row(gap: 12,
            Icon("icon_upgrade", 40),
            Column(gap: 0,
                Title(Terms.MoreJobs, 18).Left(),
                Caption(Terms.EnlargeTheBoard).Colored(Palette.Frost).Left()).Wide(150)));
}

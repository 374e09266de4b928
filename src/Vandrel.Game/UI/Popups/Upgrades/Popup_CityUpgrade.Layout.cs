/*
 * Lays out the city upgrade window: a preview with badge and confetti on the left, and on the
 * right the board's slots above the price button and the top-level seal. Build assigns the fields,
 * so code that fills or binds them must run after it.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_CityUpgrade
{
    public PriceButton btnConfirm { get; private set; }
    public PushButton btnTooltip { get; private set; }

    Label txtCargoCount, txtCargoCount2, txtCargoCount3;
    /// <summary>
    /// maxGroup is the same widget as txtCargoCount3, so hiding one hides the other; upgradeGroup
    /// instead wraps two counts and an arrow.
    /// </summary>
    Widget upgradeGroup, maxGroup, topSeal;
    CityPreview imgCity;
    Image imgBadge;
    Confetti particle;
    Box[] slots;

    protected override Widget Build()
    {
        // There are as many boxes as the largest max_numb of any level, so a largest value of 20
        // gives two rows of ten. The table must have a row, since Max throws on an empty one. The
        // array keeps the very boxes that the grid shows.
        slots = [.. Enumerable.Range(0, Datas.joblistExpansion.Max(level => level.max_numb)).Select(_ => Slot())];
        var frame = Frame("", 900, 540,
            Row(gap: 24,
                Stack(
                    Well(Rays(520, Color.White), imgCity = new CityPreview().Pad(22, 40, 22, 24)).Clipped(),
                    imgBadge = Icon(null, 84).At(Anchor.TopLeft, 10, 10),
                    particle = new Confetti(count: 70, reach: 300).Hidden()).Grows(),
                Column(gap: 12,
                    Card(Column(gap: 6,
                        Caption(Terms.BoardSlots, 15),
                        upgradeGroup = Row(gap: 18,
                            txtCargoCount = Heading("", 44),
                            Icon("icon_arrow", 34, Palette.Muted),
                            txtCargoCount2 = Heading("", 44).Colored(Palette.Leaf)),
                        maxGroup = txtCargoCount3 = Heading("", 44),
                        Grid(columns: 10, gap: 4, [.. slots]).At(Anchor.Center))).Pad(14, 10, 14, 16).Grows(),
                    Body(Terms.BoardGrows, 16).Colored(Palette.Muted),
                    btnConfirm = PriceButton.ForUpgrade().Tall(PushButton.LargeHeight).At(Anchor.Fill),
                    topSeal = TopLevelSeal(Terms.BoardAtTop).Tall(PushButton.LargeHeight)).Wide(400)));
        btnTooltip = frame.AddHelpButton();
        return frame;
    }

    static Box Slot() => new Box(Palette.Mist, 8).Sized(32).Pad(3).With(new Image("cago_item_general"));
}

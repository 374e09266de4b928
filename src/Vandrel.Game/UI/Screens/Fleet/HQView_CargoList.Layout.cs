/*
 * Builds the panel at the right edge: four totals in two rows, a note for an empty trip, and the
 * list of cargo. The amounts start empty and are filled whenever SetTruck runs.
 */
namespace Vandrel.UI;

public sealed partial class HQView_CargoList
{
    SlidePanel panel;
    Widget emptyNote;

    /// <summary>
    /// Made in Build, which must have run before Awake gives the list its source.
    /// </summary>
    public ScrollList scroller { get; private set; }
    public Label txtTruckRewardGold { get; } = Title("", 18);
    public Label txtTruckRewardCash { get; } = Title("", 18);
    public Label txtTruckRewardMaterial { get; } = Title("", 18);
    public Label txtTruckRewardCrate { get; } = Title("", 18);
    /// <summary>
    /// Kept in a property because UpdateTruckText changes it to the material that the trip pays.
    /// The other three pictures are fixed.
    /// </summary>
    public Image imgTruckRewardMaterial { get; } = new(AnyMaterial);

    protected override Widget Build() => panel = SidePanel(Anchor.Right, width: 290,
        Panel(Column(gap: 8,
            Title(Terms.TripCargo, 18).Tall(30),
            Row(gap: 8,
                Total(new Image("goods_gold"), txtTruckRewardGold),
                Total(new Image("goods_cash"), txtTruckRewardCash)).Tall(38),
            Row(gap: 8,
                Total(imgTruckRewardMaterial, txtTruckRewardMaterial),
                Total(new Image("goods_gacha_1"), txtTruckRewardCrate)).Tall(38),
            emptyNote = Body(Terms.TripIsEmpty, 16).Colored(Palette.Frost).Tall(48),
            scroller = new ScrollList().Margins(top: 4))).Pad(12, 10, 12, 4));

    static Box Total(Image picture, Label amount) =>
        Pill(Palette.Ink, Row(gap: 4, picture.Sized(30), amount.Right().Grows())).Pad(6, 0, 14, 0).Grows();
}

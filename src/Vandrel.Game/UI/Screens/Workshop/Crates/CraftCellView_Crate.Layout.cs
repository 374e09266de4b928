/*
 * Lays out a crate's card: a stage with the crate and floating pieces, its name and text, and the
 * button that opens it. The constructor fills the fields while it nests the widgets, and SetData
 * later gives them their content. The stage also holds the pill with the owned count, which is
 * kept as a field because a refused opening points at it.
 */
namespace Vandrel.UI.Craft;

public sealed partial class CraftCellView_Crate
{
    /// <summary>
    /// Picked by the card's index modulo the length, so with two entries a third card would take
    /// the first again.
    /// </summary>
    static readonly (Color Top, Color Bottom)[] backdrops =
        [(Color.Hex(0x58B4F7), Color.Hex(0xB5E0FF)), (Color.Hex(0xC3A6FA), Color.Hex(0xEDE2FF))];

    public readonly PriceButton btnOpen;
    public readonly Label txtCrateCount;

    readonly Label txtName, txtDes;
    readonly Image imgCrate, rays;
    readonly Box stage;
    readonly Widget stock;

    public CraftCellView_Crate() => this.With(
        Card(Column(gap: 12,
            stage = Well(
                rays = Rays(440, Color.White.WithAlpha(0.7f)),
                imgCrate = Icon(null, 240).Floats(Anchor.Center, y: 8).Bobbing(by: 5, seconds: 2.6f),
                Icon(PieceSprite, 64).Floats(Anchor.Center, -190, -50).Set(piece => piece.Angle = -16).Bobbing(seconds: 2.1f),
                Icon(PieceSprite, 52).Floats(Anchor.Center, 185, -85).Set(piece => piece.Angle = 14).Bobbing(seconds: 1.8f),
                Icon(PieceSprite, 72).Floats(Anchor.Center, 200, 50).Set(piece => piece.Angle = 24).Bobbing(seconds: 2.3f),
                stock = Pill(Palette.Navy, Row(gap: 10,
                        Caption(Terms.CratesOwned).Colored(Palette.Frost), txtCrateCount = Title("", 26)))
                    .Pad(18, 6).At(Anchor.BottomLeft, 12, 12)).Clipped().Grows(),
            Column(gap: 2, txtName = Heading("", 28), txtDes = Body("", 17).Colored(Palette.Muted)),
            btnOpen = new PriceButton(Terms.OpenCrate) { PriceColor = CostColor }.Sized(300, PushButton.LargeHeight).OnClick(Open)))
            .Pad(12, 12, 12, 22),
        noti);
}

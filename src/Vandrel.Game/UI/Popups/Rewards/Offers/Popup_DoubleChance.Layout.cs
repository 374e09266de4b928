/*
 * Builds the doubling offer around a tile row that Show empties and refills at each opening; Awake
 * attaches the taps to the offer's buttons.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_DoubleChance
{
    Flow tiles;

    public VideoOffer offer { get; private set; }

    protected override Widget Build() => Frame(Terms.DoubleChanceTitle, 660, null,
        Column(gap: 20,
            new Box(Palette.Yellow, 18) { BottomColor = Palette.Orange }.Tall(230).Clipped()
                .With(Rays(560, Color.White.WithAlpha(0.7f)), tiles = Row(gap: 40)),
            Body(Terms.DoubleChanceText),
            offer = new VideoOffer(Terms.Free)));
}

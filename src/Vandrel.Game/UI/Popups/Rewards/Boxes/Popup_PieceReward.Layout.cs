/*
 * Lays out the crate's result, with a card row that stays empty until Show fills it.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_PieceReward
{
    Flow trsGrid;
    Confetti confetti;

    public PushButton btnClaim { get; private set; }

    /// <summary>
    /// The button's stack has a fixed height, so the column keeps its size while the button is
    /// inactive.
    /// </summary>
    protected override Widget Build() => Stack(
        Sunburst(zoom: 1.5f),
        confetti = new Confetti(count: 60, reach: 680),
        Column(gap: 0,
            new Ribbon(Terms.PiecesFound, Palette.Orange),
            trsGrid = Row(gap: 22).Margins(top: 34, bottom: 20),
            Stack(btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large()).Tall(PushButton.LargeHeight)))
        .At(Anchor.Center).Margins(top: 50);
}

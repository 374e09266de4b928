/*
 * Pictures the trade of a video for cash above the button that starts it. The tile takes its
 * amount from CashPerVideo when Build runs, and Show has no part in filling it.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_FreeCash
{
    public PushButton btnClaim { get; private set; }

    protected override Widget Build() => Frame(Terms.FreeCash, 600, null,
        Column(gap: 20,
            new Box(Palette.Green, 18) { BottomColor = Palette.Leaf }.Tall(220).With(Row(gap: 30,
                Icon("icon_video", 130).Bobbing(),
                Icon("icon_arrow", 56),
                Stack(Rays(216, Color.White),
                    new RewardTile(130).Framed().Show(new(RewardData.eType.cash, FreeCashManager.CashPerVideo, 0))))),
            Body(Terms.FreeCashOffer),
            btnClaim = VideoButton(Terms.Free).Large()));
}

namespace Vandrel.UI.Popup;

public sealed partial class Popup_TouchObject
{
    RewardTile single, doubled;

    public PushButton btnClaim { get; private set; }
    public VideoOffer offer { get; private set; }

    protected override Widget Build() => Frame(Terms.AirMail, 700, null, closable: false, body:
        Column(gap: 20,
            Body(Terms.AirMailText),
            new Box(Palette.Sea, 18) { BottomColor = Palette.Frost }.Tall(250).With(
                Cloud(Anchor.TopLeft, 16, 30, 110), Cloud(Anchor.Bottom, -10, -26, 130), Cloud(Anchor.TopRight, -14, 50, 90),
                Icon("icon_plane", 130).Floats(Anchor.Top, 0, 14).Bobbing(6, seconds: 2.2f),
                Row(gap: 40,
                    Stack(single = new RewardTile(130).Framed()).Wide(260),
                    Stack(Rays(246, Color.White), doubled = new RewardTile(150).Framed().With(new DoubleMark())).Wide(260))),
            Row(gap: 40,
                btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Sized(260, 70),
                offer = new VideoOffer(Terms.DoubleChanceTitle))));

    static Widget Cloud(Anchor anchor, float x, float y, float width) => Stack(
        new Box(Color.White, Box.Round).Sized(width * 0.42f).Floats(Anchor.Bottom, -width * 0.08f),
        new Box(Color.White, Box.Round)).Sized(width, width * 0.24f).Floats(anchor, x, y);
}

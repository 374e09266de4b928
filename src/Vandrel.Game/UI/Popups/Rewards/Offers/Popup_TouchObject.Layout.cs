/*
 * Builds the air mail window, with the single reward beside the doubled one and a button for each
 * below. The tiles are left without a reward here; Show fills both at each opening, and Awake
 * attaches the taps.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_TouchObject
{
    RewardTile single, doubled;

    public PushButton btnClaim { get; private set; }
    public VideoOffer offer { get; private set; }

    /// <summary>
    /// The frame is not closable, so the player leaves by the claim or the video, and the back key
    /// clicks the claim. Both tiles sit in columns of 260, which keeps them evenly placed though
    /// the doubled one is larger.
    /// </summary>
    protected override Widget Build() => Frame(Terms.AirMail, 700, null, closable: false, body:
        Column(gap: 20,
            Body(Terms.AirMailText),
            new Box(Palette.Sea, 18) { BottomColor = Palette.Frost }.Tall(250).With(
                Cloud(Anchor.TopLeft, 10, 12, 90), Cloud(Anchor.Bottom, -6, -18, 120), Cloud(Anchor.BottomRight, -10, -24, 76),
                Icon("icon_plane", 130).Floats(Anchor.Top, 0, 14).Bobbing(6, seconds: 2.2f),
                Row(gap: 40,
                    Stack(single = new RewardTile(130).Framed()).Wide(260),
                    Stack(Rays(246, Color.White), doubled = new RewardTile(150).Framed().With(new DoubleMark())).Wide(260))),
            Row(gap: 50,
                btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large(),
                offer = new VideoOffer(Terms.DoubleChanceTitle))));

    static Image Cloud(Anchor anchor, float x, float y, float width) =>
        new Image("video_cloud").Sized(width, width / 2).Floats(anchor, x, y);
}

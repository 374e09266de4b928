/*
 * Builds the booster window from two boxes. Tank shows the remaining boost as a time and as a bar
 * with hour marks, above the offer of a video, and Bonus shows the way to the crate. The widgets
 * start without values: ShowBonus fills the bonus side when its state changes, and Tick writes the
 * times every frame.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_OperationManager
{
    /// <summary>
    /// Shares its column with txtNextTime: ShowBonus shows the ticks while videos count, and the
    /// countdown during the cooldown.
    /// </summary>
    Flow trsCheckBox;

    /// <summary>One for each video towards the bonus crate.</summary>
    public Image[] ticks { get; } =
        [.. Enumerable.Range(0, OperationManager.VideosForBonus).Select(_ => Checkmark())];
    public VideoOffer offer { get; private set; }
    public PushButton btnCollect { get; private set; }
    public Slider slider { get; private set; }
    public Label txtBoosterTime { get; private set; }
    public Label txtBonusDes { get; private set; }
    public Label txtNextTime { get; private set; }

    protected override Widget Build() => Frame(Terms.SpeedBoosterTitle, 820, null, Column(gap: 16, Tank(), Bonus()));

    /// <summary>
    /// The hour marks run from 0 to LongestBoost.Hours, so four hours give five labels. Hours is
    /// only the part below a full day, so the row fits limits under 24 hours. Awake sets the bar's
    /// maximum from the same limit, which keeps bar and marks in step.
    /// </summary>
    Box Tank() => new Box(Palette.Violet, 18) { BottomColor = Palette.Violet.Darker(0.35f) }
        .Tall(280).Pad(16, 16, 30, 16).Clipped().With(
        Row(gap: 16,
            Stack(Rays(330, Color.White.WithAlpha(0.7f)), Icon("shop_boost_speed", 180).Bobbing()).Wide(230),
            Column(gap: 6,
                Title(Terms.SpeedBoosterText, 24),
                txtBoosterTime = Title("", 44).Colored(Palette.Yellow),
                slider = Bar(Palette.Yellow, 24, Palette.Violet.Darker(0.55f)).Pad(3),
                Row(gap: 0, [.. Enumerable.Range(0, OperationManager.LongestBoost.Hours + 1).Select(HourMark)])
                    .Justified(Align.Stretch).Margins(bottom: 8),
                offer = new VideoOffer(Words.Format(Terms.SpeedBoosterMinutes, OperationManager.MinutesPerVideo)))
                .Grows()));

    /// <summary>
    /// Puts each existing tick into a card of its own, so ticks must be filled before this runs;
    /// its initializer sees to that. The crate's picture is set once, as the bonus reward is fixed.
    /// </summary>
    Box Bonus() => Well(
        Row(gap: 12,
            Column(gap: 10,
                txtBonusDes = Heading("", 20),
                trsCheckBox = Row(gap: 14,
                    [.. ticks.Select(tick => Card(Icon("icon_video", 48), tick).Sized(84, 72))]),
                txtNextTime = Heading("", 40).Colored(Palette.Violet.Darker(0.2f))).Wide(380),
            Icon("icon_arrow", 36, Palette.Muted),
            Icon(GameManager.GetRewardImage(Booster.GetBonusReward()), 110),
            btnCollect = TextButton(Terms.GuideCollect, Palette.Green).Pulsing(0.05f))).Tall(146).Pad(12, 10, 20, 10);

    static Image Checkmark() => Icon("icon_done", 44).Floats(Anchor.BottomRight, 8, 8);

    static Label HourMark(int hours) => Caption(Words.Format(Terms.SpeedBoosterHours, hours)).Colored(Color.White);
}

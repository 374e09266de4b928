/*
 * Builds the video's window: a header row, the clip and a progress bar on a dark backdrop. Build
 * fills the fields that Awake and ShowProgress use, so it has to run before either.
 */
namespace Vandrel.Ad;

public sealed partial class SampleVideo
{
    SampleClip clip;
    Slider progress;
    Label txtCountdown;
    Widget countdown, earned;

    public Button btnClose { get; private set; }

    /// <summary>
    /// The countdown and earned pills have equal sizes, so the header keeps its layout when
    /// ShowProgress swaps them. The extra 36 in width is the padding of 18 on both sides.
    /// </summary>
    protected override Widget Build() => new Box(Color.Black.WithAlpha(0.8f)).With(
        Panel(Column(gap: 14,
            Row(gap: 14,
                Pill(Palette.Yellow, Row(gap: 8, Icon("icon_video", 28), Heading(Terms.SampleVideo, 18)))
                    .Pad(14, 5, 18, 5).At(Anchor.Center),
                Caption(Terms.SampleVideoNote).Colored(Palette.Frost).Left().Grows(),
                countdown = Pill(Palette.Slate, txtCountdown = Title("", 17)).Sized(190, 38).At(Anchor.Center),
                earned = Pill(Palette.Leaf, Title(Terms.VideoRewardEarned, 17)).Sized(190, 38).At(Anchor.Center),
                btnClose = CloseButton()),
            clip = new SampleClip(),
            progress = Bar(Palette.Yellow, 12, Palette.Slate))).Pad(18).Wide(SampleClip.StageWidth + 36).At(Anchor.Center));
}

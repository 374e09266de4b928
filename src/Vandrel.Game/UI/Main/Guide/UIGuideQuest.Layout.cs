/*
 * Builds the guide in two places: the quest line goes into the slot that UIMain keeps for it, the
 * dark panel and the speech into this view's own tree. All three start hidden, and Show and Close
 * switch them together. The fields assigned here are filled by the handlers that Init binds, so
 * Build must run before it.
 */
namespace Vandrel.UI;

public sealed partial class UIGuideQuest
{
    public Widget goCharacter, goHint;
    public Button btnBlackPanel;
    public PushButton btnHint, btnCollect;
    public Label txtQuest, txtCharacter, txtRewardCount;
    public Image imgReward;

    Widget character, bubble, progressRow, prompt;
    Label txtComplete, txtGoal;
    Slider progress;

    protected override UiLayer Layer => UiLayer.Display;

    protected override Widget Build()
    {
        // This needs UIMain built already, for questSlot is made in its Build. As a child of the
        // map's buttons, the line also vanishes with them.
        UIMain.Instance.questSlot.Add(goHint = QuestLine());
        return Stack(
            btnBlackPanel = new Button { Reacts = false }.With(new Box(Color.Black.WithAlpha(0.55f))).Hidden(),
            goCharacter = Speech());
    }

    /// <summary>
    /// Two pairs share places in this row, and ShowSuccess shows one of each: progressRow or
    /// txtComplete, btnHint or btnCollect. The collect button is 102 wide against 46 for the hint,
    /// and the line's two widths, 456 and 400, differ by the same 56, so the middle keeps its size.
    /// </summary>
    Box QuestLine() => Card(Row(gap: 10,
            Icon("guide_portrait", 58).At(Anchor.Center),
            Column(gap: 4,
                txtQuest = Number("", 16).Left(),
                Row(gap: 6,
                    progressRow = Row(gap: 10,
                        progress = Bar(Palette.Green, 12).At(new Anchor(Align.Stretch, Align.Center)).Grows(),
                        Caption(Terms.GuideReward, 13)).Grows(),
                    txtComplete = Heading(Terms.GuideComplete, 16).Colored(Palette.Leaf).Left().Grows(),
                    imgReward = Icon(null, 32),
                    txtRewardCount = Heading("", 16))).Grows(),
            btnHint = IconButton("icon_help", Palette.Sky, 46).Set(hint => hint.Picture.Sized(32)),
            btnCollect = TextButton(Terms.GuideCollect, Palette.Green).Small(50).Wide(102).Pulsing(0.06f)))
        .Pad(10, 8, 12, 12).Margins(bottom: 8).Hidden()
        .Set(card => (card.Shadow, card.Anchor) = (4, Anchor.Left));

    /// <summary>
    /// The bubble takes 680 of the 1080 at the right, leaving 400 for the guide's 380. Its pivot
    /// lies on the left edge, so Introduce makes it grow from her side.
    /// </summary>
    Widget Speech() => Stack(
            character = Icon("guide_character", 380).At(Anchor.BottomLeft),
            bubble = Card(
                    new Box(Color.White, 4) { Angle = 45 }.Sized(34).Floats(Anchor.Left, -14, 10),
                    Column(gap: 10,
                        Row(gap: 10,
                            Pill(Palette.Orange, Title(Terms.GuideNextGoal, 14)).At(Anchor.Center),
                            txtGoal = Heading("", 22).Left().Grows()),
                        txtCharacter = Body("", 21).Left().At(Anchor.TopEdge),
                        Spacer(),
                        prompt = Row(gap: 6, Caption(Terms.GuideContinue), Icon("icon_next", 16, Palette.Blue).At(Anchor.Center))
                            .At(Anchor.Right).Bobbing(2)))
                .Sized(680, 220).Pad(30, 22, 26, 20).At(Anchor.BottomRight, 0, 90)
                .Set(card => (card.Radius, card.Shadow, card.Pivot) = (26, 10, new Vector2(0, 0.55f))))
        .Sized(1080, 380).At(Anchor.Bottom).ClickThrough().Hidden();
}

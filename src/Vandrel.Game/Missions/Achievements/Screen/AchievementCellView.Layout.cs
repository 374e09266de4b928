/*
 * Builds the card's widgets once, in the constructor, with blank texts and pictures that SetData
 * and its subscriptions fill in. The lower half holds both the tier block and the crown of a
 * mastered achievement, and ShowTier leaves one of them active. Within the tier block the progress
 * bar and the collect button are stacked in one place, where ShowProgress swaps them.
 */
namespace Vandrel.UI;

public sealed partial class AchievementCellView
{
    readonly Box stage;
    readonly Image rays, imgGoal, imgReward;
    readonly Stars trsStep;
    readonly Label txtTitle, txtTier;
    readonly Flow tier;

    public AchievementCellView()
    {
        Add(Card(Column(gap: 0,
            stage = new Box(Palette.Blue, 16) { Corners = Corners.Top }.Tall(208).Clipped().With(Column(gap: 4,
                Stack(rays = Rays(250, Color.White), imgMedal = Icon(null, 144)),
                Pill(Palette.Navy, trsStep = new Stars(28) { UnlitOpacity = 0.3f }).At(Anchor.Center))),
            Column(gap: 2,
                txtTitle = Heading("", 20),
                txtTier = Caption(""),
                txtMaster = Column(gap: 6,
                    Icon("icon_crown", 96),
                    Heading(Terms.AchievementMastered, 24).Colored(Palette.Orange)).Grows(),
                tier = Column(gap: 10,
                    Row(gap: 8, imgGoal = Icon(null, 52), txtDescription = Body("", 17).Left().Grows()).Grows(),
                    Well(Row(gap: 8, imgReward = Icon(null, 44), txtReward = Heading("", 22))).Tall(56),
                    Stack(
                        slider = new QuestBar(Palette.Blue),
                        btnCollect = TextButton(Terms.GuideCollect, Palette.Green).Sized(196, 58)).Tall(58)).Grows())
                .Pad(14, 14, 14, 18).Grows())));
        // Hooked once for the card's lifetime: Collect reads the cell field when it runs, so
        // binding another cell needs no new handler.
        btnCollect.OnTap(Collect);
    }

    public Image imgMedal { get; }
    public Label txtDescription { get; }
    public Label txtReward { get; }
    public Widget txtMaster { get; }
    public QuestBar slider { get; }
    public PushButton btnCollect { get; }
}

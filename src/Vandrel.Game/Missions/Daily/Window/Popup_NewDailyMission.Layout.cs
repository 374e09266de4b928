/*
 * Builds the mission window: the haul on top, the task and its bar beside the prize, and the clock
 * and claim button below. Subscriptions made in Show fill the haul, task, bar and prize while the
 * window is open; the clock updates itself.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_NewDailyMission
{
    DailyHaul haul;
    RewardTile prize;

    /// <summary>
    /// Stays visible while the mission runs; Show only dims it and blocks it until hasReward is
    /// set.
    /// </summary>
    public PushButton btnClaim { get; private set; }
    public DailyClock txtCity { get; private set; }
    public Label txtQuest { get; private set; }
    public QuestBar slider { get; private set; }

    protected override Widget Build() => Frame(Terms.DailyMissionTitle, 760, null,
        Column(gap: 18,
            haul = new DailyHaul().Tall(190),
            Row(gap: 20,
                Column(gap: 12,
                    txtQuest = Heading("", 22).Left().Wrapping(),
                    slider = new QuestBar(Palette.Orange, height: 32)).Grows(),
                Column(gap: 2, Caption(Terms.MissionReward), prize = new RewardTile(84))),
            Row(gap: 0,
                txtCity = new DailyClock(),
                Spacer(),
                btnClaim = TextButton(Terms.ClaimReward, Palette.Green).Large())));
}

namespace Vandrel.Tests;

// Missions, achievements and timed events. Each move starts on the plain map; those that claim also end there.
public sealed partial class TestGame
{
    public Popup_LevelMission OpenLevelMissions()
    {
        Tap(UIMain.Instance.buttonLevelMission);
        Wait(SlidePanel.Seconds + 0.05);
        return Popup_LevelMission.Instance;
    }

    /// <summary>Opens the daily mission's window, by way of its introduction if that comes first.</summary>
    public Popup_NewDailyMission OpenDailyMission()
    {
        Tap(UIMain.Instance.buttonNewDailyMission);
        if (IsOpen<Popup_NewDailyMissionGuide>()) Tap(Popup_NewDailyMissionGuide.Instance.btnClose);
        return Popup_NewDailyMission.Instance;
    }

    public AchievementView OpenAchievements()
    {
        Tap(UIMain.Instance.buttonAchievement);
        Wait(0.7);
        return AchievementView.Instance;
    }

    public Popup_DeliveryService OpenDeliveryEvent()
    {
        Tap(UIMain.Instance.buttonDeliveryEvent);
        return Popup_DeliveryService.Instance;
    }

    public Popup_OperationManager OpenSpeedBooster()
    {
        Tap(UIMain.Instance.buttonFreeBooster);
        return Popup_OperationManager.Instance;
    }

    /// <summary>Scrolls the open achievements screen to an achievement's card.</summary>
    public AchievementCellView AchievementCard(AchievementCellModel cell) =>
        ScrollTo<AchievementCellView>(AchievementView.Instance.scroller, AchievementView.Instance.datas.IndexOf(cell));

    public TestGame ClaimLevelMissions()
    {
        Tap(OpenLevelMissions().btnRewardOpen);
        return ClaimReward();
    }

    public TestGame ClaimDailyMission()
    {
        Tap(OpenDailyMission().btnClaim);
        return ClaimReward();
    }

    /// <summary>Collects every tier that is complete.</summary>
    public TestGame ClaimAchievements()
    {
        var screen = OpenAchievements();
        while (screen.datas.Find(cell => cell.CanClaim) is { } cell)
        {
            Tap(AchievementCard(cell).btnCollect);
            ClaimReward().Wait(0.4);
        }
        return TapBack();
    }

    public TestGame ClaimDeliveryStage()
    {
        var window = OpenDeliveryEvent();
        Tap(window.btnClaim);
        ClaimReward().Tap(window.btnCloseX);
        return this;
    }
}

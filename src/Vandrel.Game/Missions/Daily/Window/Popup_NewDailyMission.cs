namespace Vandrel.UI.Popup;

/// <summary>The daily mission's progress and its claim. Left open over the renewal, it turns to the new mission.</summary>
public sealed partial class Popup_NewDailyMission : Popup_Base<Popup_NewDailyMission>
{
    static NewDailyMissionManager Daily => NewDailyMissionManager.Instance;

    /// <summary>Opens the window or, for a mission that has not been looked at yet, its introduction.</summary>
    public static void ShowOrIntroduce()
    {
        if (Daily.isNew.Value) Popup_NewDailyMissionGuide.Instance.Show();
        else Instance.Show();
    }

    public override void Show()
    {
        base.Show();
        Daily.Current.Subscribe(mission => ShowMission(mission.Quest, mission.City)).AddTo(WhileOpen);
        Daily.model.data_id.Subscribe(_ => prize.Show(Daily.GetReward())).AddTo(WhileOpen);
        Daily.hasReward.Subscribe(isDone => (btnClaim.Interactable, btnClaim.Dimmed) = (isDone, !isDone)).AddTo(WhileOpen);
    }

    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnClick(Claim);
    }

    void ShowMission(QuestModel quest, City city)
    {
        haul.Show(quest, city);
        txtQuest.Words = quest.GetDescription(city);
        slider.Show(quest);
        slider.FillColor = quest.IsSuccess() ? Palette.Green : Palette.Orange;
    }

    void Claim()
    {
        Dismiss();
        AudioManager.Instance.PlaySound(Sfx.ResourceGet);
        if (!Daily.hasReward.Value) return;
        var reward = Daily.GetReward();
        if (reward.IsRandomBox()) Popup_RandomBoxOpenEffect.Instance.Show(reward.index.Value, onGrant: CountBoxAndClear);
        else Popup_Reward.Instance.Show(reward, onGrant: Daily.SetClear);
    }

    static void CountBoxAndClear()
    {
        MissionManager.Instance.AddValue(QuestData.eType.random_box, 1);
        Daily.SetClear();
    }
}

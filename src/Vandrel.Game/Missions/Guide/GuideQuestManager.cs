namespace Vandrel.Manager;

/// <summary>Leads a player who has finished the tutorial through the steps of the guide quest, one at a time.</summary>
public sealed class GuideQuestManager : FeatureManager<GuideQuestManager, GuideQuestModel>
{
    protected override Cell<GuideQuestModel?> Slot => Data.guideQuestData;

    bool HasStep => model.index.Value < Datas.guideQuestData.Length;

    /// <summary>The row of the current step; the first row once all are done.</summary>
    public GuideQuestData GetData() => Datas.guideQuestData[HasStep ? model.index.Value : 0];

    /// <summary>What the current step pays; null once all are done.</summary>
    public List<RewardModel>? GetReward() =>
        HasStep && GetData() is var row ? [new RewardModel(row.reward_type.type, row.reward_count, row.reward_index)] : null;

    /// <summary>Closes the claimed step and opens the next.</summary>
    public void SetNext()
    {
        model.questModel.Value!.count.Value = 0;
        model.index.Value++;
        model.isCharacterText.Value = true;
        model.hasMission.Value = HasStep;
        RequestSave();
    }

    protected override void Start()
    {
        Data.hasTutorial.Where(running => !running && model.isFirst.Value).Subscribe(_ => Begin()).AddTo(Watches);
        model.index.Where(_ => HasStep).Subscribe(_ => MakeQuest()).AddTo(Watches);
        model.questModel.Select(quest => quest?.ObsChanged ?? Observable.Empty<QuestModel>()).Switch()
            .Subscribe(quest => model.isSuccess.Value = quest.IsSuccess())
            .AddTo(Watches);
    }

    void Begin()
    {
        model.index.Value = 0;
        model.hasMission.Value = true;
        model.isFirst.Value = false;
    }

    // The count carries over, so that at a launch the target follows the table and the progress is kept.
    void MakeQuest() => model.questModel.Value = QuestModel.Make(GetData(), model.questModel.Value?.count.Value ?? 0);
}

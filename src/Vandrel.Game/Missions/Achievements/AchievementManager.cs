namespace Vandrel.UI.Mission;

/// <summary>The achievements: long ladders of tiers, each tier claimed on its own.</summary>
public sealed class AchievementManager : FeatureManager<AchievementManager, AchievementModel>
{
    /// <summary>Some tier can be claimed.</summary>
    public Cell<bool> hasReward { get; } = new();

    protected override Cell<AchievementModel?> Slot => Data.achievementData;

    /// <summary>Moves on from a tier whose reward was claimed, keeping what was counted beyond its target.</summary>
    public void Claim(AchievementCellModel cell)
    {
        if (!cell.CanClaim) return;
        var (claimed, next) = (cell.quest.Value, cell.step.Value + 1);
        var count = claimed.CountsRunningTotal ? claimed.count.Value : claimed.count.Value - claimed.max.Value;
        if (next < cell.data.reward_type.Length) cell.quest.Value = QuestModel.Make(cell.data, next);
        cell.quest.Value.count.Value = count;
        cell.step.Value = next;
        RequestSave();
    }

    protected override void Start()
    {
        var cells = model.model;
        foreach (var row in Datas.achievementData.Skip(cells.Count))
            cells.Add(new AchievementCellModel { quest = new(QuestModel.Make(row, 0)) });
        foreach (var (cell, row) in cells.Zip(Datas.achievementData)) cell.data = row;
        foreach (var cell in cells) cell.ObsChanged.Subscribe(_ => CheckHasReward()).AddTo(Watches);
    }

    void CheckHasReward() => hasReward.Value = model.model.Any(cell => cell.CanClaim);
}

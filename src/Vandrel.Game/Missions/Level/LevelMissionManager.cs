namespace Vandrel.UI.Mission;

/// <summary>Keeps the player supplied with a set of three level missions, or with a countdown to the next set.</summary>
public sealed class LevelMissionManager : FeatureManager<LevelMissionManager, LevelMissionModel>
{
    /// <summary>The watches of the running set and the timers for the next.</summary>
    CompositeDisposable set = [];

    protected override Cell<LevelMissionModel?> Slot => Data.levelMissionData;

    static LevelMission Rules => Datas.levelMission[0];

    /// <summary>Makes a new set now, in place of any that is running.</summary>
    public void Create()
    {
        Log.Info("LevelMissionManager Create");
        var isFirst = model.isFirst.Value;
        var rows = isFirst ? Rules.start_id.Select(id => Datas.levelMissionData.Find(row => row.id == id)!).ToList() : DrawSet();
        model.isFirst.Value = false;
        model.rewardIndex.Value = RewardModel.GetIndex(RewardData.eType.random_box, isFirst ? Rules.start_reward : GetRewardId());
        model.isSuccess.Value = false;
        model.SetModels(rows.Select(MakeMission));
        model.hasMission.Value = true;
        WatchSet();
    }

    /// <summary>Has the next set made at <paramref name="time"/>; at once when that has passed.</summary>
    public void SetNextMission(DateTimeOffset time)
    {
        Log.Info($"LevelMissionManager SetNextMission : {time:O}");
        ObservableExtension.DateTimer(time).Subscribe(_ => Create()).AddTo(set);
    }

    /// <summary>A row of the mission pool, drawn by weight.</summary>
    public LevelMissionData GetRandomData()
    {
        int[] weights = [.. Datas.levelMissionData.Select(row => Math.Max(row.rate, 0))];
        return Datas.levelMissionData[IndexAt(weights, Rng.Range(0, weights.Sum()))];
    }

    /// <summary>The id of the random box that a set pays, drawn by percentage.</summary>
    public string GetRewardId() => Rules.reward_id[IndexAt(Rules.reward_rate, Rng.Range(0, 100))];

    /// <summary>Minutes from a claim to the next set, at the player's level.</summary>
    public int GetDelayTime_min() => (Datas.levelMission.LastOrDefault(row => row.lv <= Data.lv.Value) ?? Rules).delay_time;

    public bool LevelCheck() => Datas.levelMission.Any(row => row.lv <= Data.lv.Value);

    protected override void Start()
    {
        set = new CompositeDisposable().AddTo(Watches);
        WatchSet();
        WhileUnlocked(LevelData.eUnlock.level, () =>
        {
            if (!model.hasMission.Value && LevelCheck()) SetNextMission(model.startTime.Value);
        });
    }

    static MissionBaseModel MakeMission(LevelMissionData row) =>
        new() { listQuestModel = [.. QuestModel.Make(row)], mid = new(row.id) };

    static int IndexAt(int[] weights, int roll)
    {
        for (var i = 0; i < weights.Length; i++)
            if ((roll -= weights[i]) < 0) return i;
        return 0;
    }

    List<LevelMissionData> DrawSet()
    {
        var size = Math.Min(LevelMissionModel.MissionsInSet, Datas.levelMissionData.Count(row => row.rate > 0));
        List<LevelMissionData> rows = [];
        while (rows.Count < size)
            if (GetRandomData() is var row && !rows.Contains(row)) rows.Add(row);
        return rows;
    }

    void WatchSet()
    {
        set.Clear();
        model.hasMission.Where(running => !running && model.isSuccess.Value).Subscribe(_ => EndClaimedSet()).AddTo(set);
        foreach (var quest in model.models.SelectMany(mission => mission.listQuestModel))
            quest.count.Subscribe(_ => model.isSuccess.Value = model.IsSuccess()).AddTo(set);
    }

    void EndClaimedSet()
    {
        model.isSuccess.Value = false;
        model.models.Clear();
        model.startTime.Value = Time.ToLocal(Time.Now.AddMinutes(GetDelayTime_min()));
        SetNextMission(model.startTime.Value);
        RequestSave();
    }
}

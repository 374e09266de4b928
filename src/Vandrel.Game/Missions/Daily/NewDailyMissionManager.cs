namespace Vandrel.UI.Mission;

/// <summary>One mission a day: cargo of one kind into or out of one city. A finished one waits for its claim.</summary>
public sealed class NewDailyMissionManager : FeatureManager<NewDailyMissionManager, NewDailyMissionModel>
{
    SerialDisposable renewal = new();

    /// <summary>The mission was made in this run and its introduction has not been closed yet.</summary>
    public Cell<bool> isNew { get; } = new();

    /// <summary>The mission is complete.</summary>
    public Cell<bool> hasReward { get; } = new();

    public Cell<City?> city { get; } = new();

    /// <summary>Fires now and whenever the mission's markers may have to change: a new mission can be in the same city.</summary>
    public Observable<Unit> Changed =>
        Slot.Select(saved => saved?.questModel ?? Observable.Empty<QuestModel?>()).Switch().Or(city).Or(isNew).Or(hasReward);
    /// <summary>The running mission: at once, at every change of its count, and when another takes its place.</summary>
    public Observable<(QuestModel Quest, City City)> Current => model.questModel.WhereNotNull()
        .Select(quest => quest.ObsChanged).Switch().CombineLatest(city.WhereNotNull(), (quest, place) => (quest, place));

    protected override Cell<NewDailyMissionModel?> Slot => Data.newDailyMissionData;

    QuestModel? Quest => Slot.Value?.questModel.Value;

    /// <summary>The quest of a mission that is running and not complete.</summary>
    QuestModel? OpenQuest => Slot.Value is { hasMission.Value: true } && !hasReward.Value ? Quest : null;

    /// <summary>Makes a new mission now, in place of the current one.</summary>
    public void MakeMission()
    {
        Log.Info("NewDailyMissionManager Create");
        // First, or replacing a finished mission would find the renewal still due and make a second one.
        SetNextTime();
        var candidates = GameManager.Instance.cities.Where(candidate => candidate.IsOpen() && !candidate.IsMega()).ToList();
        if (candidates.Count == 0)
        {
            SetClear();
            return;
        }
        var row = Rng.Range(0, Datas.newDailyMission.Length);
        model.SetQuestModel(QuestModel.Make(Datas.newDailyMission[row]));
        model.hasMission.Value = true;
        model.data_id.Value = row;
        model.city_id.Value = Rng.Pick(candidates).data.id;
        isNew.Value = true;
    }

    /// <summary>Sets the renewal for the next 07:00.</summary>
    public void SetNextTime() => RenewAt(NextTime());

    static DateTimeOffset NextTime() => DevConsoleVariables.isNewDailyMsiion.Value ? Time.Now.AddMinutes(1) : DailyReset.Next();

    /// <summary>Ends the mission, as its claim does.</summary>
    public void SetClear()
    {
        model.city_id.Value = 0;
        model.hasMission.Value = false;
        model.SetQuestModel(null);
        RequestSave();
    }

    public RewardModel GetReward()
    {
        var row = Datas.newDailyMission[model.data_id.Value];
        return new RewardModel(row.reward_type.type, 1, row.reward_id);
    }

    /// <summary>The cargo that the current mission asks for.</summary>
    public int GetCargoId() => Quest!.fid.Value;

    /// <summary>Whether delivering this offer would bring the mission on.</summary>
    public bool IsMissionCargo(Cargo cargo) => OpenQuest?.IsMissionCargo(cargo, city.Value) == true;

    /// <summary>Counts a credited reward, until the target is reached.</summary>
    public void AddValue(QuestData.eType eType, long value) => OpenQuest?.AddValue(eType, value);

    /// <summary>Counts a delivery to or from a city, also past the target.</summary>
    public void AddValue(QuestData.eType eType, City? eventCity, int cargoId, long value)
    {
        if (eventCity is not null && eventCity == city.Value && model.hasMission.Value) Quest?.AddValue(eType, cargoId, value);
    }

    protected override void Start()
    {
        renewal = new SerialDisposable().AddTo(Watches);
        model.city_id.Subscribe(id => city.Value = GameManager.Instance.FindStation(id)).AddTo(Watches);
        model.questModel.Select(quest => quest?.count.Select(_ => quest.IsSuccess()) ?? Observable.Return(false)).Switch()
            .Subscribe(complete => hasReward.Value = complete)
            .AddTo(Watches);
        // A finished mission needs the timer too: it may be claimed before the renewal is due.
        if (model.nextTime.Value > Time.Now) RenewAt(DailyReset.Resumed(model.nextTime.Value, NextTime()));
        Data.lv.Or(hasReward).Subscribe(_ => RenewIfDue()).AddTo(Watches);
    }

    void RenewAt(DateTimeOffset time)
    {
        model.nextTime.Value = time;
        renewal.Disposable = ObservableExtension.DateTimer(time).Subscribe(_ => RenewIfDue());
    }

    void RenewIfDue()
    {
        if (!hasReward.Value && model.nextTime.Value <= Time.Now && IsUnlocked(LevelData.eUnlock.daily)) MakeMission();
    }
}

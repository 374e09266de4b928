/*
 * Supplies the console's buttons and carries out several of its switches. A button runs its entry
 * of the table directly, while a switch only changes its cell, and the handlers that Start binds
 * to those cells pass the change on to the managers. Both ways write to the live models and user
 * data, so the game sees the result at once.
 */
namespace Vandrel.Manager;

/// <summary>What the developer console does. Only a development build has this, and nothing else opens the console.</summary>
public sealed class DevConsoleActions : Component
{
    /// <summary>
    /// Heard adds the button sound; the entries without it play none from here. The lambdas look up
    /// their data at the tap, so "Add Exp" takes half of what GetNextExp returns at that moment.
    /// </summary>
    static readonly (string Label, Action Run)[] actions =
    [
        ("Level Mission Clear", Heard(LevelMissionClear)),
        ("New Daily Mission Clear", Heard(NewDailyMissionClear)),
        ("Achevement Clear", Heard(AchevementClear)),
        ("Guide Quest Clear", Heard(GuideQuestClear)),
        ("Guide Quest All Clear", Heard(GuideQuestAllClear)),
        ("Add 100000 Cash", Heard(() => User.AddCash(100_000))),
        ("Add 10000000 Gold", Heard(() => User.AddGold(10_000_000))),
        ("Add Exp", Heard(() => User.AddExp(User.GetNextExp() / 2))),
        ("Add Material", () => AddToEach(Data.cityMaterials, 100)),
        ("Add Parts", () => AddToEach(Data.truckParts, 100)),
        ("Add Crate", () => AddToEach(Data.crate, 100)),
        ("Add Piece", () => AddToEach(Data.truckPieces, 5)),
        ("Refresh Cargo", Heard(RefreshCargo)),
        ("Remove All Resource", RemoveAllResource),
        ("Change Language", () => Popup_Option.SetLanguage(Localization.Language.Value == Localization.English ? 1 : 0)),
    ];

    /// <summary>In the console's order. None of them saves.</summary>
    public static IReadOnlyList<(string Label, Action Run)> All => actions;

    /// <summary>
    /// Looked up at each use, because the static table of actions would otherwise hold on to one
    /// instance.
    /// </summary>
    static UserDataManager User => UserDataManager.Instance;
    static UserDataManager.UserData Data => User.data;
    static QuestModel? DailyQuest => NewDailyMissionManager.Instance.model.questModel.Value;

    protected override void Start()
    {
        App.Current.Input.Keys.Where(key => key == Key.Console).Bind(this, () => DevConsole.Instance.Toggle());
        // Only the level is written here. Its upper bound is the level named in the table's last
        // row.
        OnChange(DevConsoleVariables.userLv, level => Data.lv.Value = Math.Clamp(level, 1, Datas.levelData.Last().level));
        OnChange(DevConsoleVariables.isNewDailyMsiion, SwitchDailyMission);
        OnChange(DevConsoleVariables.isLevelMission, SwitchLevelMission);
        // Inverted: switching it on marks the reward video as not loaded.
        OnChange(DevConsoleVariables.isADLoading, on => AdManager.Instance.IsLoadedReward.Value = !on);
        OnChange(DevConsoleVariables.isTree, on => WorldMap.Instance.trsFoliage.Active = on);
        // The tally returns to 0 whichever way the switch goes.
        OnChange(DevConsoleVariables.isPlaneCash, _ => TouchObjectManager_Plane.Instance.model.cashCount.Value = 0);
    }

    static Action Heard(Action action) => () =>
    {
        // The sound comes before the action, so a tap is heard even if the action then throws.
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        action();
    };

    static void LevelMissionClear()
    {
        foreach (var quest in LevelMissionManager.Instance.model.models.SelectMany(mission => mission.listQuestModel))
            Fulfil(quest);
    }

    static void NewDailyMissionClear() => Fulfil(DailyQuest);

    static void AchevementClear()
    {
        foreach (var cell in AchievementManager.Instance.model.model) Fulfil(cell.quest.Value);
    }

    static void GuideQuestClear() => Fulfil(GuideQuestManager.Instance.model.questModel.Value);

    /// <summary>Jumps to the last step and completes it, so that one claim ends the guide.</summary>
    static void GuideQuestAllClear()
    {
        // The index must move first, since GuideQuestClear completes whichever quest the model
        // holds by then. Max keeps it from going back: with 20 steps, index 3 becomes 19, but 20
        // stays 20.
        var index = GuideQuestManager.Instance.model.index;
        index.Value = Math.Max(index.Value, Datas.guideQuestData.Length - 1);
        GuideQuestClear();
    }

    /// <summary>
    /// Passes the quest its own ids and its whole max as the amount, so the count so far does not
    /// matter: a quest at 3 of 10 is given 10 more. Null, where no quest is set, does nothing.
    /// </summary>
    static void Fulfil(QuestModel? quest) => quest?.AddValue(quest.qid.Value, quest.fid.Value, quest.max.Value);

    static void AddToEach(IEnumerable<Cell<int>> stocks, int amount)
    {
        foreach (var stock in stocks) stock.Value += amount;
    }

    static void RefreshCargo()
    {
        var game = GameManager.Instance;
        // Acts only while the job state is the current one and its view has a city; otherwise the
        // tap has no effect but the sound.
        if (game.CurrentState == game.jobState) JobView.Instance.city.Value?.RefreshNotContractCargo();
    }

    static void RemoveAllResource()
    {
        Data.gold.Value = Data.cash.Value = 0;
        foreach (var stock in Data.crate.Concat(Data.cityMaterials).Concat(Data.truckParts).Concat(Data.truckPieces))
            stock.Value = 0;
    }

    static void SwitchDailyMission(bool on)
    {
        // Switching off fills the count directly, without AddValue, and does nothing where there
        // is no daily quest.
        if (on) NewDailyMissionManager.Instance.MakeMission();
        else if (DailyQuest is { } quest) quest.count.Value = quest.max.Value;
    }

    static void SwitchLevelMission(bool on)
    {
        // Switching off only clears the flag; the mission models stay in their list.
        if (on) LevelMissionManager.Instance.Create();
        else LevelMissionManager.Instance.model.hasMission.Value = false;
    }

    void OnChange<T>(DevVariable<T> variable, Action<T> handler) => variable.Cell.Changes.Bind(this, handler);
}

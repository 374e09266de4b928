using static DatasTypes.QuestData.eType;

namespace Vandrel.Tests.Playthrough;

/// <summary>What it takes to have played the whole game, and what the bot therefore wants at this moment.</summary>
sealed class Goals(TestGame game, Diary diary)
{
    public IEnumerable<string> Unmet => All().Where(goal => !goal.IsMet).Select(goal => goal.Name);

    /// <summary>The deliveries that missions and factories are waiting for, the most pressing first.</summary>
    public IEnumerable<Order> Orders => DailyOrders.Concat(LevelOrders).Concat(FactoryOrders);

    public IEnumerable<City> Factories => game.Game.cities.Where(city => city.IsMega());

    /// <summary>Today's mission, while it is open and of a kind not claimed yet.</summary>
    IEnumerable<Order> DailyOrders => NewDailyMissionManager.Instance is { city.Value: { } city, hasReward.Value: false } daily
        && daily.model.questModel.Value is { } quest && !diary.MissionKinds.Contains(quest.qid.Value)
            ? [new Order(city, quest.qid.Value == to_city_cargo_id, quest.fid.Value)]
            : [];

    IEnumerable<Order> LevelOrders => OpenQuests.Where(quest => quest.qid.Value is cargo_to_city_id or cargo_from_city_id)
        .Select(quest => new Order(game.Game.FindStation(quest.fid.Value)!, quest.qid.Value == cargo_to_city_id));

    IEnumerable<Order> FactoryOrders => Factories.Where(LacksMaterial).Select(city => new Order(city, IsInbound: true));

    /// <summary>The running set, for as long as more sets are needed: for a kind not seen yet, or for their boxes.</summary>
    IEnumerable<QuestModel> LevelQuests =>
        LevelMissionKinds.All(diary.MissionKinds.Contains) && Achievements.All(cell => cell.step.Value > 0)
            ? []
            : LevelMissionManager.Instance.model.models.SelectMany(mission => mission.listQuestModel);

    static IEnumerable<QuestData.eType> LevelMissionKinds =>
        Datas.levelMissionData.Where(row => row.rate > 0).SelectMany(row => row.qid).Select(kind => kind.type);

    IEnumerable<AchievementCellModel> Achievements => game.Data.achievementData.Value!.model;

    /// <summary>The guide's quest, the level missions and the first tier of each achievement.</summary>
    IEnumerable<QuestModel> OpenQuests => Achievements.Where(cell => cell.step.Value == 0).Select(cell => cell.quest.Value)
        .Concat(GuideQuestManager.Instance.model is { hasMission.Value: true } guide ? [guide.questModel.Value!] : [])
        .Concat(LevelQuests)
        .Where(quest => !quest.IsSuccess());

    /// <summary>Whether some quest is waiting for this to be done.</summary>
    public bool Wants(QuestData.eType kind) => OpenQuests.Any(quest => quest.qid.Value == kind);

    bool LacksMaterial(City factory) =>
        factory.IsOpenRoad() && factory.model.state.Value == CityModel.State.Wait && !diary.Factories.Contains(factory.name)
        && game.Data.cityMaterials[factory.matIndex].Value < factory.partData.material_count[factory.model.productLevel.Value];

    IEnumerable<(string Name, bool IsMet)> All()
    {
        yield return ("the tutorial", !game.Data.hasTutorial.Value);
        yield return ("all seven guide quests", GuideQuestManager.Instance.model.index.Value == 7);
        yield return ("all eight areas", game.Data.cloudOpen.Count(area => area.Value) == 7);
        yield return ("a truck at its top level", game.Game.trucks.Any(truck => truck.IsTopLevel));
        yield return ("a factory upgrade", Factories.Any(city => city.model.productLevel.Value > 0));
        yield return ("the delivery event, and its new start", diary[Deed.DeliveryStage] > DeliveryServiceManager.Stages);
        foreach (var city in Factories) yield return ($"parts from {city}", diary.Factories.Contains(city.name));
        foreach (var kind in LevelMissionKinds) yield return ($"the level mission {kind}", diary.MissionKinds.Contains(kind));
        foreach (var row in Datas.newDailyMission)
            yield return ($"the daily mission {row.qid.id}", diary.MissionKinds.Contains(row.qid.type));
        foreach (var cell in Achievements) yield return ($"the achievement {cell.data.name}", cell.step.Value > 0);
        foreach (var deed in Enum.GetValues<Deed>()) yield return ($"{deed}", diary[deed] > 0);
    }
}

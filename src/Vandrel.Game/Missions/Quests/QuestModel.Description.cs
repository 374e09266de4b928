using static DatasTypes.QuestData.eType;

namespace Vandrel.UI.Mission;

public sealed partial class QuestModel
{
    /// <summary>The name of the reward kind, cargo, city or truck that a factor id stands for.</summary>
    public static Words GetFactorText(FactorTypeData.eType type, int fid) => type switch
    {
        FactorTypeData.eType.reward_id => Datas.rewardData.Find(row => row._value == fid) is { } row ? NameOf(row) : "",
        FactorTypeData.eType.cargo_id => Datas.cargoData.Find(row => row.id == fid)?.name ?? "",
        FactorTypeData.eType.city_id => Datas.cityData.Find(row => row.id == fid) is { } row ? row.string_name : "",
        FactorTypeData.eType.truck_id => Datas.truckData.Find(row => row.id == fid) is { } row ? row.name_id : "",
        _ => "???",
    };

    /// <summary>The quest as a line for the player.</summary>
    /// <param name="city">For a quest that is bound to a city from outside, as the daily mission is.</param>
    public Words GetDescription(City? city)
    {
        var row = QuestManager.GetQuest(qid.Value)!;
        var (factor, target) = (GetFactorText(row.factor_type.type, fid.Value), Utilities.GetNumberKKK(max.Value));
        var place = city?.NameWords;
        return qid.Value switch
        {
            to_city_reward_id or from_city_reward_id => Words.Format(row.description, place, factor, target),
            to_city_cargo or from_city_cargo or to_city_cargo_id or from_city_cargo_id =>
                Words.Format(row.description, place, target),
            // A cargo is shown by its icon, not by its name.
            _ when row.factor_type.type is FactorTypeData.eType.none or FactorTypeData.eType.cargo_id =>
                Words.Format(row.description, target),
            _ => Words.Format(row.description, factor, target),
        };
    }

    static Words NameOf(RewardData reward) => reward.type switch
    {
        RewardData.eType.gold => Terms.QuestGold,
        RewardData.eType.cash => Terms.QuestCash,
        RewardData.eType.exp => Terms.QuestExperience,
        _ => reward.id,
    };
}

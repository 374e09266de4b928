/*
 * Reports a trip's departure, boost and arrival to the analytics and the missions, reading the
 * path and loads as they stand at the call.
 */
using static DatasTypes.RewardData.eType;

namespace Vandrel.Model;

// What a trip tells the quests and the analytics.
public sealed partial class Truck
{
    void ReportDeparture()
    {
        // Both ends are read by index, so the path must already hold its start city; an empty one
        // throws.
        FBAnalytics.LogSendTruckEvent(User.data.lv.Value, pathStation[0].name, pathStation[^1].name, cargos.Count,
            Worth(cargos, gold), Worth(cargos, cash), Worth(cargos, exp), data.id);
        MissionManager.Instance.AddValue(QuestData.eType.delivery_start, 1);
    }

    void ReportBoost(RewardData.eType type)
    {
        // Every type but cash is logged as "Ad".
        FBAnalytics.LogTruckBoostEvent(User.data.lv.Value, GameManager.Instance.trucks.Count, type == cash ? "Cash" : "Ad");
        MissionManager.Instance.AddValue(QuestData.eType.truck_boost, 1);
    }

    void ReportArrival()
    {
        var missions = MissionManager.Instance;
        // Must run before ResetPath clears the roads, or the mileage is 0. The cast drops each
        // trip's fraction: 12.9 counts as 12.
        missions.AddValue(QuestData.eType.mileage, (int)GetPathDistance());
        missions.AddValue(QuestData.eType.cargo, GetCompleteCargoWeight());
        missions.AddValue(QuestData.eType.arrive, 1);
        foreach (var cargo in completeCargos) missions.AddDelivery(cargo);
        FBAnalytics.LogArriveTruckEvent(User.data.lv.Value, model.currentStation!, completeCargos.Count,
            Worth(completeCargos, gold), Worth(completeCargos, cash), Worth(completeCargos, exp), data.id);
    }

    static long Worth(IEnumerable<Cargo> load, RewardData.eType type) => load.Sum(cargo => cargo.model.Worth(type));
}

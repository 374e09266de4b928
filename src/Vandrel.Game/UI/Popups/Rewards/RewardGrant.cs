using static DatasTypes.RewardData;

namespace Vandrel.UI.Popup;

/// <summary>
/// Rewards that are already the player's and only wait to be shown. The save is written once, at the end of a frame, so
/// whatever changes in the frame of <see cref="Give"/> is stored whole or not at all: wherever the game is closed, a reward
/// is either still to be earned or paid, never both and never neither.
/// </summary>
/// <param name="Credited">The entries that went into the wallet.</param>
/// <param name="Trucks">The trucks that joined the fleet.</param>
sealed record RewardGrant(IReadOnlyList<RewardModel> Credited, IReadOnlyList<Truck> Trucks)
{
    /// <summary>Credits all but unopened boxes, runs <paramref name="onGrant"/> and requests the save that holds both.</summary>
    public static RewardGrant Give(IReadOnlyList<RewardModel> rewards, Action? onGrant = null)
    {
        var user = UserDataManager.Instance;
        var credited = rewards.Where(entry => entry.type.Value is not (eType.truck_id or eType.random_box)).ToList();
        foreach (var entry in credited) user.AddRewardType(entry.type.Value, entry.count.Value, entry.index.Value);
        var trucks = rewards.Where(IsKnownTruck).Select(entry => Truck.AddNewTruck((int)entry.count.Value, isBuy: true)).ToList();
        onGrant?.Invoke();
        user.SaveData();
        return new RewardGrant(credited, trucks);
    }

    static bool IsKnownTruck(RewardModel entry) =>
        entry.type.Value == eType.truck_id && Datas.truckData.Any(row => row.id == entry.count.Value);
}

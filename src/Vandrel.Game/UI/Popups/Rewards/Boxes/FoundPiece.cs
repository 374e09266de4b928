namespace Vandrel.UI.Popup;

/// <summary>Pieces of a truck that came out of a crate and are already the player's.</summary>
/// <param name="Held">The pieces of that truck in stock, these included.</param>
public sealed record FoundPiece(TruckData Truck, long Count, int Held)
{
    /// <summary>Credits the roll of a crate, whose entries name trucks by id, and requests the save.</summary>
    public static List<FoundPiece> Collect(IEnumerable<RewardModel> roll) => [.. roll.Select(Credit).OfType<FoundPiece>()];

    static FoundPiece? Credit(RewardModel entry)
    {
        var (user, id, count) = (UserDataManager.Instance, entry.index.Value, entry.count.Value);
        var row = Datas.truckData.FindIndex(truck => truck.id == id);
        if (row < 0)
        {
            Log.Warning($"A crate holds a piece of truck {id}, which is not in the truck table");
            return null;
        }
        RewardGrant.Give([new RewardModel(RewardData.eType.truck_pc, count, row)]);
        FBAnalytics.LogPieceCollectEvent(user.data.lv.Value, id);
        return new FoundPiece(Datas.truckData[row], count, user.data.truckPieces[row].Value);
    }
}

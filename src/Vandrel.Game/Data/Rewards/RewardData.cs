namespace DatasTypes;

/// <summary>A kind of reward or price.</summary>
/// <param name="_value">The number by which a reward quest's factor names this kind.</param>
public sealed record RewardData(string id, RewardData.eType type, int _value)
{
    /// <summary>Saves store these by number.</summary>
    public enum eType
    {
        none,
        gold,
        cash,
        exp,
        random_box,
        truck_pc,
        parts,
        material,
        crate,
        booster,
        truck_id,
    }
}

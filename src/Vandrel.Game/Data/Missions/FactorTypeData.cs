namespace DatasTypes;

/// <summary>What the factor id of a quest stands for.</summary>
public sealed record FactorTypeData(string id, FactorTypeData.eType type, int _value)
{
    public enum eType
    {
        none,
        reward_id,
        cargo_id,
        city_id,
        truck_id,
    }
}

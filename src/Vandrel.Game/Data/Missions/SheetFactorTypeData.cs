/*
 * Keys the factor types by id, with properties for fixed rows in the order of
 * FactorTypeData.eType.
 */
namespace DatasTypes;

public sealed class SheetFactorTypeData() : KeyedSheet<FactorTypeData>(row => row.id, updated: new(2019, 8, 2, 1, 54, 7))
{
    public FactorTypeData none => this[0];
    public FactorTypeData reward_id => this[1];
    public FactorTypeData cargo_id => this[2];
    public FactorTypeData city_id => this[3];
    public FactorTypeData truck_id => this[4];
}

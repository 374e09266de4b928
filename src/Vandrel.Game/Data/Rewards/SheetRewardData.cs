/*
 * Keeps the reward kinds by id, for reference cells in other tables. The getter positions equal
 * the numbers of eType, booster being 9 in both, so reordering rows breaks that match.
 */
namespace DatasTypes;

public sealed class SheetRewardData() : KeyedSheet<RewardData>(row => row.id, updated: new(2019, 8, 2, 1, 54, 6))
{
    public RewardData none => this[0];
    public RewardData gold => this[1];
    public RewardData cash => this[2];
    public RewardData exp => this[3];
    public RewardData random_box => this[4];
    public RewardData truck_pc => this[5];
    public RewardData parts => this[6];
    public RewardData material => this[7];
    public RewardData crate => this[8];
    public RewardData booster => this[9];
    public RewardData truck_id => this[10];
}

/*
 * Keys the quest kinds by id, for rows of other sheets that name one, and offers each kind to code
 * as a property that reads a fixed row.
 */
namespace DatasTypes;

public sealed class SheetQuestData() : KeyedSheet<QuestData>(row => row.id, updated: new(2019, 8, 2, 1, 54, 9))
{
    /// <summary>
    /// Row numbers run in the order of QuestData.eType: truck_boost is row 15 here and value 15
    /// there. Table, enum and properties must keep that order together, and a new kind belongs at
    /// the end, since saves store the numbers.
    /// </summary>
    public QuestData mileage => this[0];
    public QuestData cargo => this[1];
    public QuestData cargo_id => this[2];
    public QuestData arrive => this[3];
    public QuestData reward_id => this[4];
    public QuestData road => this[5];
    public QuestData route => this[6];
    public QuestData truck => this[7];
    public QuestData map_object => this[8];
    public QuestData truck_upgrade => this[9];
    public QuestData city_upgrade => this[10];
    public QuestData map_open => this[11];
    public QuestData truck_repair => this[12];
    public QuestData truck_refuel => this[13];
    public QuestData truck_cash_refuel => this[14];
    public QuestData truck_boost => this[15];
    public QuestData watch_ad => this[16];
    public QuestData random_box => this[17];
    public QuestData to_city_reward_id => this[18];
    public QuestData from_city_reward_id => this[19];
    public QuestData to_city_cargo => this[20];
    public QuestData from_city_cargo => this[21];
    public QuestData to_city_cargo_id => this[22];
    public QuestData from_city_cargo_id => this[23];
    public QuestData cargo_to_city_id => this[24];
    public QuestData cargo_from_city_id => this[25];
    public QuestData delete_cargo => this[26];
    public QuestData refresh_joblist => this[27];
    public QuestData produce_parts => this[28];
    public QuestData production_upgrade => this[29];
    public QuestData delivery_start => this[30];
}

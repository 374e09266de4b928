namespace Vandrel.Tests.Playthrough;

/// <summary>What the bot counts in its <see cref="Diary"/>. A whole game has each of them in it.</summary>
enum Deed
{
    Relaunch,
    Trip,
    Delivery,
    BoardRefresh,
    TruckBuilt,
    Crate,
    SpecialCrate,
    FactoryRun,
    LevelMissionSet,
    DailyMission,
    DeliveryStage,
    BoosterCrate,
    FreeCash,
    Buoy,
    GoldPlane,
    CashPlane,
    GoldExchange,
    StorePurchase,
}

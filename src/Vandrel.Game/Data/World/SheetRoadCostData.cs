/*
 * Types a sheet for RoadCostData rows and hands its update time to the base.
 */
namespace DatasTypes;

public sealed class SheetRoadCostData() : Sheet<RoadCostData>(updated: new(2019, 8, 2, 1, 54, 36));

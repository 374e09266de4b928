namespace DatasTypes;

/// <summary>The price of opening one more road.</summary>
/// <param name="sequence">The number of open roads at which this price applies.</param>
public sealed record RoadCostData(int sequence, long road_cost, int road_cash);

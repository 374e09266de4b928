namespace Vandrel.Tests.Playthrough;

/// <summary>A call for cargo into a city or out of it: of one kind of goods, or of any.</summary>
sealed record Order(City City, bool IsInbound, int? Goods = null)
{
    public bool IsFilledBy(Cargo job) =>
        (IsInbound ? job.to : job.from).Value == City && (Goods is null || Goods == job.model.id.Value);

    public bool IsServedBy(Truck truck) => City.HasRoad(truck);

    /// <summary>Whether a truck that stands here can load for it.</summary>
    public bool LoadsIn(City place) => IsInbound != (place == City);
}

namespace Vandrel.Model;

/// <summary>What is saved of a road.</summary>
public sealed class RoadModel
{
    /// <summary>The truck that owns the road, or 0.</summary>
    public Cell<long> truckBirthID = new();

    /// <summary>The road has been bought; it stays so when its owner leaves.</summary>
    public Cell<bool> isOpen = new();
}

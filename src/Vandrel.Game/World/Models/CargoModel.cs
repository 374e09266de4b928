namespace Vandrel.Model;

/// <summary>What is saved of an offer. The order of the fields is their order in the save text.</summary>
public sealed class CargoModel
{
    /// <summary>A truck has left with the offer, so it now survives refreshes and relaunches.</summary>
    public Cell<bool> isContract = new();

    /// <summary>0 marks an empty slot.</summary>
    public Cell<int> weight = new();

    public Cell<int> grade = new();

    /// <summary>The kind of goods.</summary>
    public Cell<int> id = new(1);

    public Cell<string?> from = new();
    public Cell<string?> to = new();

    /// <summary>The birth id of the truck that the offer left with.</summary>
    public Cell<long> truckID = new();

    public ObservableList<RewardModel> rewardModels = [];

    /// <summary>When an empty slot is refilled.</summary>
    public Cell<DateTimeOffset> refreshTime = new();

    /// <summary>The shortest way from the board's city to the destination; it orders the board.</summary>
    public Cell<float> distance = new();

    /// <summary>What the delivery pays of a kind; without an index, of all its items together.</summary>
    public long Worth(RewardData.eType kind, int? index = null) => rewardModels
        .Where(entry => entry.type.Value == kind && (index is null || entry.index.Value == index))
        .Sum(entry => entry.count.Value);
}

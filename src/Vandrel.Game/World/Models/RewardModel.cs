namespace Vandrel.Model;

/// <summary>One entry of a reward or a price.</summary>
public sealed class RewardModel(RewardData.eType type, long count, int index)
{
    public Cell<RewardData.eType> type = new(type);

    /// <summary>Which part, material, crate, booster, box or kind of piece; 0 for the currencies.</summary>
    public Cell<int> index = new(index);

    /// <summary>The amount, or for a truck its id.</summary>
    public Cell<long> count = new(count);

    public RewardModel() : this(RewardData.eType.none, 0, 0) { }

    public RewardModel(RewardData.eType type, long count, string? id) : this(type, count, GetIndex(type, id)) { }

    /// <summary>The index of the item that the tables call <paramref name="id"/>: "parts3" is 2. −1 if unknown.</summary>
    public static int GetIndex(RewardData.eType type, string? id) => type switch
    {
        RewardData.eType.parts or RewardData.eType.material or RewardData.eType.crate =>
            id is [.., >= '1' and <= '9' and var digit] ? digit - '1' : 0,
        RewardData.eType.booster => Datas.buffData.IndexOf(id ?? ""),
        RewardData.eType.random_box => Datas.randomBox.IndexOf(id ?? ""),
        _ => 0,
    };

    public bool IsRandomBox() => type.Value == RewardData.eType.random_box;
}

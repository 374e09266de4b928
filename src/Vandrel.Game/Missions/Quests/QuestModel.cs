using static DatasTypes.QuestData.eType;

namespace Vandrel.UI.Mission;

/// <summary>A count of one kind of progress event, and its target.</summary>
public sealed partial class QuestModel
{
    /// <summary>Progress so far. It can pass the target.</summary>
    public Cell<long> count = new();

    public Cell<long> max = new();

    /// <summary>The reward kind, cargo or city that the quest is narrowed to; 0 for none.</summary>
    public Cell<int> fid = new();

    public Cell<QuestData.eType> qid = new();

    /// <summary>The quest itself, at once and whenever its count changes.</summary>
    public Observable<QuestModel> ObsChanged => count.Select(_ => this);

    /// <summary>Whether the game reports this kind as a total so far, and not step by step.</summary>
    public bool CountsRunningTotal => qid.Value is road or route or truck_upgrade or city_upgrade;

    public bool IsSuccess() => count.Value >= max.Value;

    public void AddValue(QuestData.eType kind, long value) => AddValue(kind, 0, value);

    public void AddValue(QuestData.eType kind, RewardData.eType rewardType, long value) => AddValue(kind, (int)rewardType, value);

    /// <summary>Counts an event about the cargo, or other factor, with this id.</summary>
    public void AddValue(QuestData.eType kind, int factorId, long value)
    {
        if (Matches(kind, factorId)) count.Value += value;
    }

    public void AddValue(QuestData.eType kind, City? city, long value)
    {
        if (city is not null) AddValue(kind, city.data.id, value);
    }

    /// <summary>Takes a running total, also a smaller one.</summary>
    public void SetValue(QuestData.eType kind, long value)
    {
        if (Matches(kind, 0)) count.Value = value;
    }

    /// <summary>Whether delivering the offer counts for this quest, bound to <paramref name="city"/>.</summary>
    public bool IsMissionCargo(Cargo offer, City? city) => qid.Value switch
    {
        to_city_cargo_id or cargo_id => fid.Value == offer.model.id.Value && offer.to.Value == city,
        from_city_cargo_id => fid.Value == offer.model.id.Value && offer.from.Value == city,
        to_city_cargo => offer.to.Value == city,
        from_city_cargo => offer.from.Value == city,
        _ => false,
    };

    bool Matches(QuestData.eType kind, int factorId) => qid.Value == kind && fid.Value == factorId;
}

using static DatasTypes.RewardData;

namespace Vandrel.UI;

// The builders of reward lists.
public sealed partial class UIRewardManager
{
    /// <summary>What a delivery can pay, in the order shown. Without an index, all of the kind count as one.</summary>
    static readonly (eType Kind, int? Index)[] deliveryKinds =
    [
        (eType.gold, null), (eType.cash, null), (eType.crate, null),
        .. Enumerable.Range(0, UserDataManager.MaterialKinds).Select(index => (eType.material, (int?)index)),
        .. Enumerable.Range(0, UserDataManager.PartKinds).Select(index => (eType.parts, (int?)index)),
        (eType.exp, null),
    ];

    /// <summary>The pay for the cargo delivered to a city, summed by kind.</summary>
    public static List<RewardModel> MakeRewardList(City city) =>
    [
        .. deliveryKinds.Select(it => new RewardModel(it.Kind, Delivered(city, it.Kind, it.Index), it.Index ?? 0))
            .Where(entry => entry.count.Value > 0),
    ];

    /// <summary>An entry for each amount that is not zero.</summary>
    public static List<RewardModel> MakeRewardList(long gold, long cash, int exp) =>
        new List<RewardModel> { new(eType.gold, gold, 0), new(eType.cash, cash, 0), new(eType.exp, exp, 0) }
            .FindAll(entry => entry.count.Value != 0);

    /// <param name="time">Minutes.</param>
    public static RewardModel MakeRewardBooster(BuffData data, int time) => new(eType.booster, time, data.id);

    public static List<RewardModel> MakeRandomBox(int index) => MakeRandomBox(Datas.randomBox[index]);

    /// <summary>Rolls the contents of a box, which never holds the same thing twice.</summary>
    public static List<RewardModel> MakeRandomBox(RandomBox box)
    {
        var slots = Utilities.RandomRange(box.slot_min, box.slot_max);
        List<RewardModel> loot = [];
        var things = box.reward_type.Select((it, i) => (Kind: it.type, Index: RewardModel.GetIndex(it.type, box.type_index[i])))
            .ToArray();
        bool IsNew(int i) => !loot.Exists(entry => (entry.type.Value, entry.index.Value) == things[i]);

        foreach (var i in Draw(box.id, slots, box.reward_type_rate, IsNew))
        {
            var (kind, index) = things[i];
            var count = Utilities.RandomRange(box.reward_count_min[i], box.reward_count_max[i]);
            loot.Add(new RewardModel(kind, count, index));
            Log.Info($"MakeRandomBox  slot : {slots},   type : {kind},    count : {count},    index : {index}");
        }
        return loot;
    }

    /// <summary>Rolls the pieces of a crate, which may repeat. Each entry's index is a truck's id, not its row.</summary>
    public static List<RewardModel> MakeCrateBox(Crate crate)
    {
        var slots = Utilities.RandomRange(crate.slot_min, crate.slot_max);
        List<RewardModel> loot = [];
        foreach (var i in Draw(crate.id, slots, crate.reward_type_rate, i => i < crate.piece_type.Length))
        {
            var count = Utilities.RandomRange(crate.reward_count_min, crate.reward_count_max);
            loot.Add(new RewardModel(eType.truck_pc, count, crate.piece_type[i]));
            Log.Info($"MakeCrateBox pieceIndex : {crate.piece_type[i]}");
        }
        return loot;
    }

    /// <summary>The position of each slot's pick, one at a time, so that a pick can rule out later candidates.</summary>
    static IEnumerable<int> Draw(string row, int slots, int[] weights, Func<int, bool> isCandidate)
    {
        var total = weights.Sum();
        for (var filled = 0; filled < slots; filled++)
        {
            var candidates = Enumerable.Range(0, weights.Length).Where(isCandidate).ToArray();
            if (candidates.Sum(i => weights[i]) <= 0)
            {
                Log.Warning($"'{row}' can fill only {filled} of its {slots} slots");
                yield break;
            }
            var pick = Pick(candidates, weights, total);
            total -= weights[pick];
            yield return pick;
        }
    }

    /// <summary>Each candidate gets a draw of its own against the weights so far. The tables' odds are tuned to that.</summary>
    static int Pick(int[] candidates, int[] weights, int total)
    {
        while (true)
        {
            var cumulative = 0;
            foreach (var i in candidates)
                if (Rng.Range(0, total) < (cumulative += weights[i])) return i;
        }
    }

    static long Delivered(City city, eType kind, int? index = null) =>
        city.completeCargoModels.Sum(cargo => cargo.Worth(kind, index));
}

using System.Collections;
using System.Reflection;
using Vandrel;
using static DatasTypes.RewardData;

namespace DatasTypes;

/// <summary>
/// A reward names its booster or its box by key, and a key that names no row would break every window that shows or grants
/// the reward. Every table writes that key right after the reward's kind, and lists of rewards run in parallel with their keys.
/// </summary>
static class RewardKeys
{
    /// <summary>The first reward of the sheet whose key names no booster slot or no box of the tables as they are now.</summary>
    public static Unknown? FindUnknown(Sheet sheet)
    {
        var rows = ((IEnumerable)sheet).Cast<object>().ToList();
        if (rows.Count == 0) return null;

        var columns = KindsAndKeys(rows[0].GetType());
        for (var row = 0; row < rows.Count; row++)
        {
            foreach (var (kinds, keys) in columns)
            {
                foreach (var (kind, key) in RewardsOf(kinds.GetValue(rows[row]), keys.GetValue(rows[row])))
                    if (TableLacking(kind, key) is { } table) return new(row + 1, key, table);
            }
        }
        return null;
    }

    static List<(FieldInfo Kinds, FieldInfo Keys)> KindsAndKeys(Type record)
    {
        var fields = CellReader.FieldsOf(record);
        return [.. fields.Zip(fields.Skip(1)).Where(pair => IsKindAndKey(pair.First.FieldType, pair.Second.FieldType))];

        static bool IsKindAndKey(Type kind, Type key) =>
            (kind == typeof(RewardData) && key == typeof(string)) || (kind == typeof(RewardData[]) && key == typeof(string[]));
    }

    static IEnumerable<(eType Kind, string Key)> RewardsOf(object? kinds, object? keys) => (kinds, keys) switch
    {
        (RewardData kind, string key) => [(kind.type, key)],
        // A reward beyond the last key names nothing either.
        (RewardData?[] kindList, string[] keyList) => kindList.Index().Where(reward => reward.Item is not null)
            .Select(reward => (reward.Item!.type, reward.Index < keyList.Length ? keyList[reward.Index] : "")),
        _ => [],
    };

    /// <summary>The table in which a reward of this kind looks up its key, when the key names nothing there that can be had.</summary>
    static Sheet? TableLacking(eType kind, string key) => (kind, RewardModel.GetIndex(kind, key)) switch
    {
        (eType.booster, < 0 or >= UserDataManager.BoosterKinds) => Datas.buffData,
        (eType.random_box, < 0) => Datas.randomBox,
        _ => null,
    };

    /// <summary>A reward's key that names no row of <paramref name="Table"/>.</summary>
    /// <param name="Row">The row of the sheet, counting from 1 as the other faults of a sheet do.</param>
    public sealed record Unknown(int Row, string Key, Sheet Table)
    {
        public override string ToString() => $"row {Row}: \"{Key}\" names no {(Table == Datas.buffData ? "booster" : "random box")}";
    }
}

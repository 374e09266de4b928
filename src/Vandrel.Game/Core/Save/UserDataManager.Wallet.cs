namespace Vandrel.Common;

// Nothing here saves: the caller requests that. Whatever spends takes the whole amount and says true, or changes nothing.
public sealed partial class UserDataManager
{
    internal const int TruckColors = 10;

    /// <summary>A booster's slot in the save and its row in the booster table.</summary>
    public enum BoosterType
    {
        XP,
        GOLD,
        SPEED,
        GAS,
    }

    public bool IsTopLevel => data.lv.Value >= Datas.levelData.Length;

    /// <summary>How much of the way to the next level is done, from 0 to 1.</summary>
    public float ShareOfLevel => IsTopLevel ? 1 : Math.Min(1, (float)data.exp.Value / GetNextExp());

    /// <summary>Credits one reward. Random boxes and trucks only count as progress here: their windows grant them.</summary>
    public void AddRewardType(RewardData.eType type, long value, int index)
    {
        if (value >= 1) MissionManager.Instance.AddValue(QuestData.eType.reward_id, type, value);
        switch (type)
        {
            case RewardData.eType.gold: AddGold(value); break;
            case RewardData.eType.cash: AddCash(value); break;
            case RewardData.eType.exp: AddExp(value); break;
            case RewardData.eType.truck_pc: Add(data.truckPieces[index], value); break;
            case RewardData.eType.parts: Add(data.truckParts[index], value); break;
            case RewardData.eType.material: Add(data.cityMaterials[index], value); break;
            case RewardData.eType.crate: Add(data.crate[index], value); break;
            case RewardData.eType.booster: AddBooster(index, int.CreateSaturating(value)); break;
        }
    }

    public void AddGold(long value) => Add(data.gold, value);

    public void AddCash(long value) => Add(data.cash, value);

    /// <summary>Rises by one level at most; what is left over waits for <see cref="CheckExp"/>.</summary>
    public void AddExp(long value)
    {
        if (IsTopLevel) return;
        var total = long.CreateSaturating((Int128)data.exp.Value + value);
        // While one level's reward is unclaimed the next level waits, or that reward and its pages would be skipped.
        if (data.levelUpReward.Value || !LevelUpWith(total)) data.exp.Value = total;
    }

    /// <summary>Rises by one more level if the experience held is enough.</summary>
    public bool CheckExp() => !IsTopLevel && LevelUpWith(data.exp.Value);

    /// <summary>The experience to exceed for the next level.</summary>
    public long GetNextExp() => Datas.levelData[Math.Min(data.lv.Value, Datas.levelData.Length - 1)].request_xp;

    public bool UseGold(long value) => Use(data.gold, value);

    public bool UseCash(long value) => Use(data.cash, value);

    public bool UseResource(long goldValue, long cashValue) =>
        data.cash.Value >= cashValue && UseGold(goldValue) && UseCash(cashValue);

    public bool UseMaterial(int index, int value) => Use(data.cityMaterials[index], value);

    public bool UsePart(int index, int value) => Use(data.truckParts[index], value);

    public bool UsePiece(int index, int value) => Use(data.truckPieces[index], value);

    public bool UseCrate(int index, int value) => Use(data.crate[index], value);

    /// <summary>The booster's effect in percent: 100 while it runs, else 0.</summary>
    public int GetBooster(BoosterType type) => IsBoosterRunning(type) ? 100 : 0;

    public bool IsBoosterRunning(BoosterType type) => data.boosterShopData[(int)type] > Time.Now;

    /// <summary>Extends a running booster from its end, an expired one from now.</summary>
    public void AddBooster(int index, int minValue)
    {
        var (now, end) = (Time.Now, data.boosterShopData[index]);
        data.boosterShopData[index] = Time.ToLocal((end < now ? now : end).AddMinutes(minValue));
    }

    /// <summary>The next colour of the cycle from 1 to 10.</summary>
    public int GetNextTruckColor() =>
        data.truckColorIndex.Value = data.truckColorIndex.Value is >= 0 and < TruckColors and var last ? last + 1 : 1;

    /// <summary>The multipliers that hold at a level; 0 stands for the player's own.</summary>
    public LevelMag? GetLevelMag(int lv)
    {
        var level = lv == 0 ? data.lv.Value : lv;
        LevelMag? best = null;
        foreach (var row in Datas.levelMag)
            if (row.lv <= level && (best is null || row.lv > best.lv)) best = row;
        return best;
    }

    bool LevelUpWith(long experience)
    {
        var need = GetNextExp();
        if (experience <= need) return false;
        data.exp.Value = experience - need;
        data.lv.Value++;
        return true;
    }

    // A balance stops at the largest number rather than wrapping round into debt.
    static void Add<T>(Cell<T> held, long amount) where T : IBinaryInteger<T> =>
        held.Value = T.CreateSaturating(Int128.CreateChecked(held.Value) + amount);

    static bool Use<T>(Cell<T> held, T amount) where T : IBinaryInteger<T>
    {
        if (held.Value < amount) return false;
        held.Value -= amount;
        return true;
    }
}

namespace Vandrel.Model;

// How offers are drawn and what they pay.
public sealed partial class Cargo
{
    /// <summary>The row that carries the tuning of all offers.</summary>
    internal static CargoData Tuning => Datas.cargoData[0];

    /// <summary>Draws a fresh offer. The goods are random unless given; a given cargo is refilled in place.</summary>
    public static Cargo MakeWithData(City from, City to, CargoData? data = null, Cargo? cargo = null, bool isNotOnRoute = false)
    {
        cargo ??= new Cargo(new CargoModel());
        data ??= Rng.Pick(Datas.cargoData.ToArray());
        var grade = GetCargoLevelData();
        var pay = GetRandomCargoRewardData();
        var weight = Utilities.RandomRange(1, grade.max_numb);
        var spread = Utilities.RandomRange(-Tuning.cargo_randscale, Tuning.cargo_randscale);
        long Scaled(int perWeight, int bonus) => GetRewardCount(perWeight, weight, bonus, spread, isNotOnRoute);

        cargo.Describe(from, to, data.id, grade.cargo_level, weight);
        if (pay.gold >= 1) cargo.Pay(RewardData.eType.gold, Scaled(pay.gold, grade.gold_mag));
        else if (pay.cash >= 1) cargo.Pay(RewardData.eType.cash, pay.cash);
        else if (pay.crate >= 1) cargo.Pay(RewardData.eType.crate, 1);
        if (pay.material >= 1 && to.IsMega())
            cargo.model.rewardModels.Add(new RewardModel(RewardData.eType.material, pay.material, to.data.material_id));
        cargo.Pay(RewardData.eType.exp, Scaled(pay.xp, grade.xp_mag));
        return cargo;
    }

    /// <summary>An offer with nothing left to chance. Gold and experience are per unit of weight.</summary>
    public static Cargo MakeWithValue(int fromId, int toId, int cargoID, int grade, int weight, int gold, int exp)
    {
        var game = GameManager.Instance;
        var cargo = new Cargo(new CargoModel());
        cargo.Describe(game.FindStation(fromId)!, game.FindStation(toId)!, cargoID, grade, weight);
        cargo.Pay(RewardData.eType.gold, weight * gold);
        cargo.Pay(RewardData.eType.exp, weight * exp);
        return cargo;
    }

    /// <summary>The gold or experience of an offer. Bonus, spread and each unit of weight are percentage points.</summary>
    public static long GetRewardCount(int perWeight, int weight, int bonus, int spread, bool isNotOnRoute)
    {
        var percent = Tuning.cargo_miles + bonus + weight + spread;
        var value = perWeight * weight * (percent / 100 + 1);
        if (isNotOnRoute) value *= Tuning.cargo_route_bonus / 100 + 1;
        return (long)MathF.Ceiling(value);
    }

    /// <summary>Draws a grade with the odds of the player's level.</summary>
    public static CargoLevelData GetCargoLevelData()
    {
        var rows = Datas.cargoLevelData;
        var level = UserDataManager.Instance.data.lv.Value;
        var odds = rows.LastOrDefault(row => row.user_lv <= level) ?? rows[0];
        return rows[FirstToReach(odds.cargo_level_rate, Utilities.RandomRange(0, 100))];
    }

    public static CargoRewardData GetRandomCargoRewardData()
    {
        var rates = Datas.cargoRewardData.Select(row => row.rate).ToArray();
        return Datas.cargoRewardData[FirstToReach(rates, Utilities.RandomRange(0, rates.Sum()))];
    }

    /// <summary>The first position at which the running sum reaches the roll, else 0.</summary>
    static int FirstToReach(int[] rates, int roll)
    {
        for (int i = 0, sum = 0; i < rates.Length; i++)
            if ((sum += rates[i]) >= roll) return i;
        return 0;
    }

    void Describe(City origin, City destination, int goods, int grade, int weight)
    {
        (from.Value, to.Value) = (origin, destination);
        (model.from.Value, model.to.Value) = (origin.data.name, destination.data.name);
        (model.id.Value, model.grade.Value, model.weight.Value) = (goods, grade, weight);
        model.isContract.Value = false;
        model.refreshTime.Value = DateTimeOffset.MinValue;
        model.rewardModels.Clear();
        RefreshDistance(origin);
    }

    void Pay(RewardData.eType type, long count) => model.rewardModels.Add(new RewardModel(type, count, 0));
}

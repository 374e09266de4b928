using static Vandrel.Model.CityModel;

namespace Vandrel.Model;

// The parts factory of a large city. Whoever starts a timed state sets the state first and its end time second.
public sealed partial class City
{
    /// <summary>The kind of part made and of material used, and the factory's row in its table.</summary>
    public int partIndex, matIndex, productIndex;

    /// <summary>Only a large city has one.</summary>
    public PartsProduction partData = null!;

    int ProductLevel => model.productLevel.Value;

    /// <summary>Whether a run or an upgrade is under way.</summary>
    public bool IsWorking => model.state.Value is State.Craft or State.Upgrade;

    /// <summary>How long a run at the present level takes, or the upgrade to the next.</summary>
    public int GetWorkSeconds(State work) => DevConsoleVariables.isCraft.Value ? 10
        : work == State.Craft ? partData.pd_time[ProductLevel]
        : partData.up_time[ProductLevel + 1];

    /// <summary>The cash that finishes the run or upgrade now: a root of the minutes left, and at least 1.</summary>
    public int GetBoostCost()
    {
        var row = Datas.partsProduction[0];
        var root = model.state.Value == State.Craft ? row.pd_boost_cash : row.up_boost_cash;
        var minutes = Math.Max(1, (model.productTime.Value - Time.Now).TotalMinutes);
        return (int)Math.Pow(minutes, 1 / root);
    }

    /// <summary>Finishes the work for cash. Work that ended while the player made up their mind costs nothing.</summary>
    public bool FinishNow(int cash)
    {
        if (!IsWorking || !User.UseCash(cash)) return false;
        model.productTime.Value = Time.Now;
        return true;
    }

    public bool CanCraft() => User.data.cityMaterials[matIndex].Value >= partData.material_count[ProductLevel]
        && User.data.gold.Value >= partData.pd_gold[ProductLevel];

    /// <summary>Pays for a run and starts it; false, with nothing changed, when busy or short of something.</summary>
    public bool CraftStart()
    {
        if (model.state.Value != State.Wait || !CanCraft()) return false;
        User.UseMaterial(matIndex, partData.material_count[ProductLevel]);
        User.UseGold(partData.pd_gold[ProductLevel]);
        StartWork(State.Craft);
        FBAnalytics.LogPartsCraftEvent(User.data.lv.Value, ProductLevel + 1, name);
        return true;
    }

    /// <summary>Starts the upgrade to the next production level. The caller has paid.</summary>
    public void UpgradeStart() => StartWork(State.Upgrade);

    /// <param name="hasEffect">Whether the parts float up from the city.</param>
    public void CraftCollect(bool hasEffect)
    {
        if (model.state.Value != State.Craft_Collect) return;
        var count = partData.parts_count[ProductLevel];
        AudioManager.Instance.PlaySound(Sfx.ResourceGet);
        model.state.Value = State.Wait;
        MissionManager.Instance.AddValue(QuestData.eType.produce_parts, count);
        SetAlert(false);
        if (hasEffect) UIRewardManager.Instance.Show(new RewardModel(RewardData.eType.parts, count, partIndex), Position);
        else User.data.truckParts[partIndex].Value += count;
        User.SaveData();
    }

    public void UpgradeComplete()
    {
        if (model.state.Value != State.Upgrade_Complete) return;
        AudioManager.Instance.PlaySound(Sfx.Level);
        model.productLevel.Value++;
        model.state.Value = State.Wait;
        MissionManager.Instance.AddValue(QuestData.eType.production_upgrade, 1);
        SetAlert(false);
        User.SaveData();
    }

    /// <summary>Opens the factory when the first road reaches it; false when it was not locked.</summary>
    internal bool TryUnlock()
    {
        if (model.state.Value != State.Lock) return false;
        model.state.Value = State.Wait;
        return true;
    }

    void BindFactory()
    {
        productIndex = Datas.partsProduction.FindIndex(row => row.city == data.id);
        partData = Datas.partsProduction[productIndex];
        partIndex = RewardModel.GetIndex(RewardData.eType.parts, partData.output);
        matIndex = RewardModel.GetIndex(RewardData.eType.material, partData.input);
        model.productTime.Select(ObservableExtension.DateTimer).Switch().Bind(this, CraftComplete);
    }

    void StartWork(State work)
    {
        model.state.Value = work;
        model.productTime.Value = Time.ToLocal(Time.Now.AddSeconds(GetWorkSeconds(work)));
        User.SaveData();
    }

    void CraftComplete()
    {
        if (!IsWorking) return;
        model.state.Value = model.state.Value == State.Craft ? State.Craft_Collect : State.Upgrade_Complete;
        SetAlert(true);
        User.SaveData();
    }

    void SetAlert(bool isLit) => User.partsNoti[productIndex].Value = isLit;
}

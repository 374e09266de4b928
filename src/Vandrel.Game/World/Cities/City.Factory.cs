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

    public bool CanCraft() => User.data.cityMaterials[matIndex].Value >= partData.material_count[ProductLevel]
        && User.data.gold.Value >= partData.pd_gold[ProductLevel];

    /// <summary>Pays for a run and starts it; false, with nothing changed, when the factory is busy or something is short.</summary>
    public bool CraftStart()
    {
        if (model.state.Value != State.Wait || !CanCraft()) return false;
        User.UseMaterial(matIndex, partData.material_count[ProductLevel]);
        User.UseGold(partData.pd_gold[ProductLevel]);
        StartWork(State.Craft, partData.pd_time[ProductLevel]);
        FBAnalytics.LogPartsCraftEvent(User.data.lv.Value, ProductLevel + 1, name);
        return true;
    }

    /// <summary>Starts the upgrade to the next production level. The caller has paid.</summary>
    public void UpgradeStart() => StartWork(State.Upgrade, partData.up_time[ProductLevel + 1]);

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

    void StartWork(State work, int seconds)
    {
        if (DevConsoleVariables.isCraft.Value) seconds = 10;
        model.state.Value = work;
        model.productTime.Value = Time.ToLocal(Time.Now.AddSeconds(seconds));
        User.SaveData();
    }

    void CraftComplete()
    {
        if (model.state.Value is not (State.Craft or State.Upgrade)) return;
        model.state.Value = model.state.Value == State.Craft ? State.Craft_Collect : State.Upgrade_Complete;
        SetAlert(true);
        User.SaveData();
    }

    void SetAlert(bool isLit) => User.partsNoti[productIndex].Value = isLit;
}

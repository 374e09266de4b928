/*
 * Binds a factory's card to its city and passes the player's clicks on to it. SetData finds the
 * city and sets up the watches: a change of level, state, gold or material redraws just the part
 * that depends on it. While work is under way, ShowProgress also runs each frame to move the gauge
 * and the price of finishing now. The card changes no state itself: the city starts, finishes and
 * collects, and the watches bring the outcome back to the card.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.UI.Craft;

/// <summary>A large city's factory, with the one thing that can be done there now: start, finish early or collect.</summary>
public sealed partial class CraftCellView_Part : CraftCell
{
    City city = null!;

    int Level => city.model.productLevel.Value;

    public void SetData(PartsProduction data)
    {
        // Comes first, as the watches and the button handlers all read this field.
        city = GameManager.Instance.FindStation(data.city)!;
        txtName.Words = city.NameWords;
        txtDesLock.Words = Words.Format(Terms.FactoryLocked, city.NameWords);
        imgCity.Show(city);
        imgPart.Sprite = imgMadePart.Sprite = GameManager.GetRewardImage(RewardData.eType.parts, city.partIndex);
        imgMaterial.Sprite = GameManager.GetRewardImage(RewardData.eType.material, city.matIndex);
        WatchNews(User.partsNoti[DataIndex]);
        city.model.productLevel.Bind(Watches, ShowLevel);
        // Watches only the material this city uses, so the index has to come from the city just
        // set.
        city.model.productLevel.Or(User.data.gold).Or(User.data.cityMaterials[city.matIndex]).Bind(Watches, ShowCosts);
        city.model.productLevel.Or(city.model.state).Bind(Watches, ShowState);
        // Listens to changes alone, so the controls pop when the state moves on and not when the
        // card is merely filled.
        city.model.state.Changes.Bind(Watches, () => controls.ScaleFrom(0.85f, 0.3f).Ease(Ease.OutBack));
    }

    /// <summary>
    /// Called once per card, while SetData may run again. The handlers therefore read the city when
    /// clicked and don't capture one here.
    /// </summary>
    void BindButtons()
    {
        btnCraft.OnClick(StartRun);
        btnUpgrade.OnTap(() => Popup_PartsUpgrade.Instance.Show(city));
        btnBoost.OnAfford(OfferBoost);
        btnCollect.OnClick(() => city.CraftCollect(hasEffect: false));
        btnComplete.OnClick(() => city.UpgradeComplete());
        goBoost.EveryFrame(ShowProgress);
    }

    void ShowLevel()
    {
        txtLevel.Text = txtLevelUp_L.Text = LevelText(Level);
        btnUpgrade.Label.Text = txtLevelUp_R.Text = LevelText(Level + 1);
        // The tables are indexed by the stored level, which counts from 0.
        txtPart.Text = $"x{city.partData.parts_count[Level]}";
        txtTime.ShowTimeShort(TimeSpan.FromSeconds(city.partData.pd_time[Level]));
    }

    void ShowCosts()
    {
        var (gold, material) = (city.partData.pd_gold[Level], city.partData.material_count[Level]);
        var stock = User.data.cityMaterials[city.matIndex].Value;
        (txtGoldCost.Text, txtGoldCost.Color) = ($"{gold}", User.data.gold.Value < gold ? Color.Red : CostColor);
        txtMaterial.ShowNeed(stock, material, static need => $"{need}");
        btnCraft.Dimmed = !city.CanCraft();
    }

    void ShowState()
    {
        var state = city.model.state.Value;
        // Both upgrade states show the old and new level in place of the output and time of a run.
        goLevelUp.Active = state is State.Upgrade or State.Upgrade_Complete;
        goParts.Active = !goLevelUp.Active;
        goLevel.Active = state is State.Wait or State.Craft or State.Craft_Collect;
        goLock.Active = padlock.Active = site.Grayed = state == State.Lock;
        goCraft.Active = state == State.Wait;
        goBoost.Active = city.IsWorking;
        goCollect.Active = state == State.Craft_Collect;
        goComplete.Active = state == State.Upgrade_Complete;
        rays.Active = goCollect.Active || goComplete.Active;
        site.Color = rays.Active ? ReadyColor : Palette.Sky;
        // The last table entry is the top level: with 10 entries, the button is gone at stored
        // level 9, shown as 10.
        btnUpgrade.Active = state == State.Wait && Level < city.partData.parts_count.Length - 1;
        // The rest needs a running job: its total seconds must be set before ShowProgress, which
        // measures from them.
        if (!city.IsWorking) return;
        (slider.MaxValue, slider.FillColor) = (city.GetWorkSeconds(state), state == State.Craft ? Palette.Blue : Palette.Orange);
        txtWork.Words = state == State.Craft ? Terms.FactoryProducing : Terms.FactoryUpgrading;
        ShowProgress();
    }

    void ShowProgress()
    {
        var left = city.model.productTime.Value - Time.Now;
        // Turns time left into time done: with 600 seconds in all and 150 left, the gauge stands
        // at 450.
        slider.Value = slider.MaxValue - (float)left.TotalSeconds;
        slider.Figures.ShowTimeShort(left);
        btnBoost.SetPrice(RewardData.eType.cash, city.GetBoostCost());
    }

    void StartRun()
    {
        // The city has the last word: a false result means no run began, and the button shows the
        // refusal.
        if (city.CraftStart()) AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        else btnCraft.Refuse();
    }

    /// <summary>The work goes on while the player thinks it over, so the price taken may be lower than the one shown.</summary>
    void OfferBoost()
    {
        // Holds on to the city of the offer, since the card may be given another before the player
        // answers.
        var factory = city;
        FactoryBoost.Offer(factory, shown =>
        {
            // The lower price counts: shown 12 and now 10 takes 10, and a price that rose would
            // still take 12.
            if (factory.FinishNow(Math.Min(shown, factory.GetBoostCost()))) AudioManager.Instance.PlaySound(Sfx.PartsBoost);
        });
    }

    /// <summary>
    /// Stored levels count from 0 and shown ones from 1, so level 0 reads as 1.
    /// </summary>
    static string LevelText(int level) => $"{Utilities.GetStringByData(Terms.LevelShort)}.{level + 1}";
}

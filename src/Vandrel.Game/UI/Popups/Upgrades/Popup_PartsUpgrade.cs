/*
 * Compares two neighbouring entries of a factory's level tables and sells the step between them.
 * Show fills every figure once and binds nothing, so it must run again for another city or level.
 * Upgrade takes the gold, starts the work and closes the popup.
 */
namespace Vandrel.UI.Popup;

/// <summary>Sets a factory's present level beside its next one, and starts the upgrade for gold.</summary>
public sealed partial class Popup_PartsUpgrade : Popup_Base<Popup_PartsUpgrade>
{
    City city = null!;

    /// <param name="city">One whose factory is idle and below its top level.</param>
    public void Show(City city)
    {
        this.city = city;
        Show();
        var (data, now) = (city.partData, city.model.productLevel.Value);
        // Levels count from 0 but are shown from 1: level 2 reads "3 > 4". At the top level this
        // index would run past the tables.
        var next = now + 1;
        txtTitle.Words = Words.Format(Terms.FactoryUpgradeTitle, city.NameWords, $"{now + 1} > {next + 1}");
        imgCity.Show(city);
        parts.Picture.Sprite = GameManager.GetRewardImage(RewardData.eType.parts, city.partIndex);
        parts.Show($"x{data.parts_count[now]}", $"x{data.parts_count[next]}");
        partTime.Show(Duration(data.pd_time[now]), Duration(data.pd_time[next]));
        material.Picture.Sprite = GameManager.GetRewardImage(RewardData.eType.material, city.matIndex);
        material.Show(
            Utilities.GetThousandCommaText(data.material_count[now]), Utilities.GetThousandCommaText(data.material_count[next]));
        // Time and price are stored under the level an upgrade leads to, not the one it leaves.
        txtTime.Text = Duration(data.up_time[next]);
        btnUpgrade.SetPrice(RewardData.eType.gold, data.up_gold[next]);
    }

    protected override void Awake()
    {
        base.Awake();
        btnUpgrade.OnAfford(Upgrade);
    }

    void Upgrade()
    {
        // Charges the price that Show put on the button. The work starts only if the gold was
        // taken.
        if (!UserDataManager.Instance.UseGold(btnUpgrade.Price)) return;
        city.UpgradeStart();
        Dismiss();
    }

    static string Duration(int seconds) => Utilities.GetTimeStringShort(TimeSpan.FromSeconds(seconds));
}

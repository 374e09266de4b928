/*
 * Mirrors one city's factory by binding to its model, so its owner only has to show and fit it.
 * The state picks the icon, tone and countdown, while the alert also follows gold and material.
 */
using static Vandrel.Model.CityModel;

namespace Vandrel.UI;

/// <summary>The part that a large city makes, and what its factory is doing.</summary>
sealed class FactoryBubble : MapBubble
{
    public const float CountdownHeight = 16;

    /// <summary>
    /// Shares its corner with the upgrade icon, which works because no state turns on both.
    /// </summary>
    readonly Image production_check = Icon("icon_done", 22).Floats(Anchor.TopRight, 7, -7);
    readonly Image production_upgrade = Icon("icon_upgrade", 22).Floats(Anchor.TopRight, 7, -7);
    readonly Badge production_alert = Alert();
    readonly Label txtPartsTime = MapText("", 13).Floats(Anchor.Top, y: -CountdownHeight);

    public FactoryBubble(City city) : base(GameManager.GetRewardImage(RewardData.eType.parts, city.partIndex), Color.White)
    {
        this.With(production_check, production_upgrade, production_alert, txtPartsTime);
        var (data, model) = (UserDataManager.Instance.data, city.model);
        model.state.Bind(this, ShowState);
        // Gold or material can change while the state stays at Wait, so CanCraft is asked again on
        // these changes too.
        model.state.Or(data.gold.Changes).Or(data.cityMaterials[city.matIndex].Changes)
            .Bind(this, () => production_alert.Active = model.state.Value == State.Wait && city.CanCraft());
        txtPartsTime.EveryFrame(() => txtPartsTime.ShowTimeShort(model.productTime.Value - Time.Now));
    }

    void ShowState(State state)
    {
        // A finished upgrade beckons and keeps the upgrade icon, but loses the countdown.
        Beckons = state is State.Craft_Collect or State.Upgrade_Complete;
        Tone = Beckons ? Palette.Green : Color.White;
        production_check.Active = state == State.Craft_Collect;
        production_upgrade.Active = state is State.Upgrade or State.Upgrade_Complete;
        txtPartsTime.Active = state is State.Craft or State.Upgrade;
    }
}

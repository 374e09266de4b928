namespace Vandrel.UI;

/// <summary>The offer to finish a factory's run or upgrade at once, for cash.</summary>
public static class FactoryBoost
{
    /// <param name="onAccept">Takes the money and finishes the work. It is given the price that was shown.</param>
    public static void Offer(City city, Action<int> onAccept)
    {
        if (!city.IsWorking) return;
        var (title, text) = city.model.state.Value == CityModel.State.Craft
            ? (Terms.FinishProductionTitle, Terms.FinishProductionText)
            : (Terms.FinishUpgradeTitle, Terms.FinishUpgradeText);
        var cost = city.GetBoostCost();
        Popup_Common.Instance.Show(title, text).SetPicture("icon_rocket")
            .SetCenterReward(RewardData.eType.cash, cost, () => onAccept(cost));
    }
}

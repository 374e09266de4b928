namespace Vandrel.Iap;

/// <summary>Turns a delivered product into a reward window. What is neither cash nor crates is left alone.</summary>
public static class IapCallback
{
    /// <param name="success">Runs at the claim.</param>
    /// <param name="onGrant">Runs with the credit, and is saved with it.</param>
    public static void OnIap(StoreData goods, Action success, Action onGrant)
    {
        // By id, since a reload of the tables can leave an item pointing at a row that has been replaced.
        var id = goods.ToMarketList()?.id;
        if (Datas.iAPData.Find(row => row.iap_id.id == id) is { } item) OnIapData(item, success, onGrant);
    }

    /// <inheritdoc cref="OnIap"/>
    public static void OnIapData(IAPData iapData, Action success, Action onGrant)
    {
        var kind = iapData.item_type.type;
        if (kind is not (RewardData.eType.cash or RewardData.eType.crate)) return;
        Popup_Reward.Instance.Show(iapData.ToReward(), onGrant: onGrant, onClaim: () =>
        {
            success();
            AudioManager.Instance.PlaySound(kind == RewardData.eType.cash ? Sfx.ShopCashGet : Sfx.ResourceGet);
        });
    }

    /// <summary>What the item gives.</summary>
    public static RewardModel ToReward(this IAPData item) => new(item.item_type.type, item.count, item.reward_id);
}

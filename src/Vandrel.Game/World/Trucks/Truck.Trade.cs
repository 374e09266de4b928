namespace Vandrel.Model;

// What the next level costs, and what the truck fetches.
public sealed partial class Truck
{
    public bool IsTopLevel => Level >= data.max_lv;

    /// <summary>The price of the next level; 0 at the top.</summary>
    public long UpgradeGold => IsTopLevel ? 0 : data.gold[Level];

    public long ResaleGold => data.resell_gold[Level - 1];

    int Level => model.upgradeLv.Value;

    /// <summary>How many parts of a kind the next level takes; 0 at the top.</summary>
    public int GetUpgradeParts(int kind) =>
        IsTopLevel ? 0 : (kind switch { 0 => data.parts1, 1 => data.parts2, 2 => data.parts3, _ => data.parts4 })[Level];

    /// <summary>Whether there is a next level, and the player has the gold and all the parts for it.</summary>
    public bool CanUpgrade()
    {
        for (var kind = 0; kind < UserDataManager.PartKinds; kind++)
            if (User.data.truckParts[kind].Value < GetUpgradeParts(kind)) return false;
        return !IsTopLevel && User.data.gold.Value >= UpgradeGold;
    }

    /// <summary>Pays for the next level and raises it, or changes nothing.</summary>
    public bool BuyUpgrade()
    {
        if (!CanUpgrade() || !User.UseResource(UpgradeGold, 0)) return false;
        for (var kind = 0; kind < UserDataManager.PartKinds; kind++) User.UsePart(kind, GetUpgradeParts(kind));
        Upgrade();
        return true;
    }

    /// <summary>Trades a truck in the garage for its resale price.</summary>
    public void Sell()
    {
        if (model.hasRoute.Value || !GameManager.Instance.trucks.Remove(this)) return;
        User.data.truckData.Remove(model);
        User.AddGold(ResaleGold);
        User.SaveData();
        Streams.NextFrame().Bind(this, Node.Destroy);
    }
}

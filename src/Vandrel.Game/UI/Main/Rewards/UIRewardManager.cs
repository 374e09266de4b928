using static DatasTypes.RewardData;

namespace Vandrel.UI;

/// <summary>Credits the rewards and charges that happen on the map, each with a bubble over the place.</summary>
public sealed partial class UIRewardManager : MonoSingleton<UIRewardManager>
{
    /// <summary>A city's bubble stands north of it, clear of its name.</summary>
    static readonly Vector3 cityOffset = new(0, 0, 40);

    readonly List<UIReward> listUIReward = [];

    public IReadOnlyList<UIReward> Bubbles => listUIReward;

    static UserDataManager User => UserDataManager.Instance;

    public void Show(RewardModel rewardModel, Vector3 pos) => Show([rewardModel], pos);

    public void Show(City city, long gold, long cash, int exp) => Show(city.Position + cityOffset, gold, cash, exp);

    public void Show(Vector3 pos, long gold, long cash, int exp) => Show(MakeRewardList(gold, cash, exp), pos);

    /// <summary>Shows and credits a list; a negative count is a charge. The caller requests the save.</summary>
    /// <param name="isBoost">Whether the running gold and experience boosters apply.</param>
    public void Show(IReadOnlyList<RewardModel> list, Vector3 pos, bool isBoost = false)
    {
        var paid = list.Select(entry => BoostedReward.Of(entry, isBoost)).ToList();
        Find().Show(paid, pos);
        AudioManager.Instance.PlaySound(Sfx.ResourceGet);
        foreach (var (entry, _) in paid) User.AddRewardType(entry.type.Value, entry.count.Value, entry.index.Value);
    }

    /// <summary>Collects the pay for the cargo delivered to a city, if any waits there.</summary>
    public void Show(City city)
    {
        if (city.completeCargoModels.Count == 0) return;
        Show(MakeRewardList(city), city.Position + cityOffset, isBoost: true);
        FBAnalytics.LogDeliveryRewardEvent(User.data.lv.Value, city.name, city.completeCargoModels.Count,
            Delivered(city, eType.gold), Delivered(city, eType.cash), Delivered(city, eType.exp),
            Delivered(city, eType.material, 0), Delivered(city, eType.material, 1),
            Delivered(city, eType.material, 2), Delivered(city, eType.material, 3));
        city.ResetRewardData();
    }

    // Under the windows, since the pay that a bubble shows may bring the level-up window.
    protected override Node CreateNode() => UiLayers.Instance[UiLayer.Display].Add(Stack().ClickThrough().Named("Rewards"));

    UIReward Find()
    {
        if (listUIReward.Find(bubble => !bubble.Active) is { } idle) return idle;
        listUIReward.Add(Node.Add(new UIReward().Hidden()));
        return listUIReward[^1];
    }
}

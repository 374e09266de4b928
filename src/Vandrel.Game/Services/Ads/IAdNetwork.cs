using System.Text.Json;

namespace Vandrel.Ad;

/// <summary>A source of rewarded videos.</summary>
public interface IAdNetwork
{
    /// <summary>True while a video is ready to be shown.</summary>
    Cell<bool> IsLoadedReward { get; }

    /// <summary>Starts loading. The two callbacks run when a video has opened and after it has closed.</summary>
    void Init(Action open, Action close);

    /// <summary>Shows a video. The callback gets exactly one result, on a later frame.</summary>
    void ShowRewardAd(AdUnit adUnit, Action<AdResult> rewardCallBack);

    /// <summary>Applies tuning values in order, and throws at the first that makes no sense.</summary>
    void Setting(IReadOnlyList<JsonElement> param);
}

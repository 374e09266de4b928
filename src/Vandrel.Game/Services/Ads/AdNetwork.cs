using System.Globalization;
using System.Text.Json;

namespace Vandrel.Ad;

/// <summary>What every network does: keeps a video loaded, retries, answers on a later frame and reports each step.</summary>
public abstract class AdNetwork : IAdNetwork
{
    /// <summary>Analytics get these names as they are spelled.</summary>
    enum eAppEvent
    {
        reward_request_success,
        reward_start,
        reward_complete,
    }

    Action? _actionOpen, _actionClose;
    Action<AdResult>? _actionReward;
    bool _successReward;

    // Seconds before the next load, after a failure and after a video.
    int _delayFailed = 10, _delayCompleted = 3;

    // The failures that the whole run may have, and those it has had.
    int _retryCount = int.MaxValue, _retryReward;

    public Cell<bool> IsLoadedReward { get; } = new();

    public void Init(Action open, Action close)
    {
        (_actionOpen, _actionClose) = (open, close);
        NextFrame(AdLoadReward);
    }

    public void ShowRewardAd(AdUnit adUnit, Action<AdResult> rewardCallBack)
    {
        // A request during another's video is turned down, so that the first still gets its answer.
        if (!IsLoadedReward.Value || _actionReward is not null)
        {
            NextFrame(() => rewardCallBack(AdResult.NoFill));
            return;
        }
        (_successReward, _actionReward) = (false, rewardCallBack);
        if (!AdShowReward(adUnit)) NextFrame(() => Answer(AdResult.NoFill));
    }

    /// <summary>Takes the budget of failures (−1 for no limit), the delay after one, and the delay after a video.</summary>
    public void Setting(IReadOnlyList<JsonElement> param)
    {
        if (param.Count > 0) _retryCount = ToInt(param[0]) is var budget and not -1 ? budget : int.MaxValue;
        if (param.Count > 1) _delayFailed = ToInt(param[1]);
        if (param.Count > 2) _delayCompleted = ToInt(param[2]);
    }

    /// <summary>Asks for a video, and later calls <see cref="OnLoadReward"/> or <see cref="OnFailedLoadReward"/>.</summary>
    protected abstract void AdLoadReward();

    /// <summary>Starts the loaded video. False when there is none after all.</summary>
    protected abstract bool AdShowReward(AdUnit adUnit);

    protected void OnLoadReward(string? mediation, string message)
    {
        Log.Info($"Video loaded: {message}");
        LogAppEvent(eAppEvent.reward_request_success, mediation);
        NextFrame(() => IsLoadedReward.Value = true);
    }

    protected void OnFailedLoadReward(string? mediation, string error)
    {
        Log.Info($"Video of {mediation} failed to load: {error}");
        IsLoadedReward.Value = false;
        ReTryLoadReward();
    }

    protected void OnOpenReward(string? mediation, AdUnit adUnit) => NextFrame(() =>
    {
        IsLoadedReward.Value = false;
        _actionOpen?.Invoke();
        LogAppEvent(eAppEvent.reward_start, mediation, adUnit);
    });

    protected void OnSuccessReward(string? mediation, AdUnit adUnit)
    {
        _successReward = true;
        LogAppEvent(eAppEvent.reward_complete, mediation, adUnit);
    }

    protected void OnCloseReward() => NextFrame(() =>
    {
        NextFrame(() => _actionClose?.Invoke());
        LoadAfter(_delayCompleted);
        Answer(_successReward ? AdResult.Success : AdResult.Cancle);
    });

    protected void OnAdFailedToShow(string? mediation, AdUnit adUnit, string error)
    {
        Log.Info($"Video of {mediation} for {adUnit} failed to show: {error}");
        NextFrame(() =>
        {
            IsLoadedReward.Value = false;
            ReTryLoadReward();
            Answer(AdResult.NoFill);
        });
    }

    static void NextFrame(Action action) => Streams.NextFrame().Subscribe(_ => action());

    static void LogAppEvent(eAppEvent logEvent, string? mediation, AdUnit? adUnit = null)
    {
        (string, object) source = ("mediation", mediation ?? "none");
        FBAnalytics.Send(logEvent.ToString(), adUnit is { } unit ? [source, ("adunit", unit.ToString())] : [source]);
    }

    static int ToInt(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => Convert.ToInt32(value.GetDouble()),
        JsonValueKind.String => int.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        JsonValueKind.True => 1,
        JsonValueKind.False or JsonValueKind.Null => 0,
        _ => throw new FormatException($"{value} is not a number."),
    };

    void Answer(AdResult result)
    {
        var callback = _actionReward;
        (_successReward, _actionReward) = (false, null);
        callback?.Invoke(result);
    }

    void ReTryLoadReward()
    {
        if (++_retryReward < _retryCount) LoadAfter(_delayFailed);
    }

    void LoadAfter(int seconds) => Streams.After(TimeSpan.FromSeconds(Math.Max(seconds, 0))).Subscribe(_ => AdLoadReward());
}

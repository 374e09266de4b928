using System.Text.Json;

namespace Vandrel.Ad;

/// <summary>The one way to a rewarded video. Offer one only while <see cref="IsLoadedReward"/> is true.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    const string TuningKey = "ad_cfg";

    readonly IAdNetwork _adNetwork = App.Current.Service<IAdNetwork>() ?? new SampleAdNetwork();
    int openRequests;

    /// <summary>The network's own cell, so setting it changes what the network believes too.</summary>
    public Cell<bool> IsLoadedReward => _adNetwork.IsLoadedReward;

    /// <summary>True from a request until its result.</summary>
    public bool IsShowing => openRequests > 0;

    public static void RuntimeInit() => Instance.Init();

    public void Init()
    {
        _adNetwork.Init(AudioManager.Instance.MusicPause, AudioManager.Instance.MusicUnpause);
        RemoteSettingsUpdated();
        RemoteSettings.Service.Updated.Subscribe(_ => RemoteSettingsUpdated());
        IsLoadedReward.Changes.Subscribe(loaded => Log.Info($"IsLoadedReward : {loaded}"));
    }

    /// <summary>Reports the request to analytics, then as <see cref="ShowReward"/>.</summary>
    public Observable<AdResult> ShowRewardLoad(AdUnit adUnit, int step = 0)
    {
        FBAnalytics.LogWatchAdEvent(UserDataManager.Instance.data.lv.Value, step == 0 ? $"{adUnit}" : $"{adUnit}_{step}");
        return ShowReward(adUnit);
    }

    /// <summary>Each subscription shows one video and gets one result, on a later frame. Leaving does not stop it.</summary>
    public Observable<AdResult> ShowReward(AdUnit adUnit) => Observable.Create<AdResult>(observer =>
    {
        openRequests++;
        _adNetwork.ShowRewardAd(adUnit, result =>
        {
            openRequests--;
            if (result == AdResult.Success) MissionManager.Instance.AddValue(QuestData.eType.watch_ad, 1);
            observer.OnNext(result);
            observer.OnCompleted();
        });
        return Disposable.Empty;
    });

    /// <summary>Tunes the network's retries from the remote settings.</summary>
    public void RemoteSettingsUpdated()
    {
        if (RemoteSettings.Service.GetString(TuningKey) is not { } text) return;
        Log.Info($"{TuningKey} : {text}");
        try
        {
            var tuning = JsonElement.Parse(text);
            if (tuning.ValueKind != JsonValueKind.Null) _adNetwork.Setting([.. tuning.EnumerateArray()]);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            Log.Warning($"{TuningKey} : {fault.Message}");
        }
    }
}

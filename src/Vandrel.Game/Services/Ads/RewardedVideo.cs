namespace Vandrel.Ad;

/// <summary>
/// The round trip of every placement: the wait overlay, the video, and then its reward or a word on what went wrong.
/// </summary>
public static class RewardedVideo
{
    /// <param name="onSuccess">Grants the reward, after the overlay has closed.</param>
    /// <param name="onResult">Told every result first, for the placements that report or remember a failure.</param>
    public static void Watch(AdUnit placement, Action onSuccess, int step = 0, Action<AdResult>? onResult = null)
    {
        Popup_Loading.Instance.Show();
        AdManager.Instance.ShowRewardLoad(placement, step).Bind(GameManager.Instance, result =>
        {
            GameManager.Instance.fsm.PopState();
            onResult?.Invoke(result);
            if (result == AdResult.Success) Grant(onSuccess);
            else UIToastMassage.Refuse(result == AdResult.NoFill ? Terms.NoVideoAvailable : Terms.VideoNotFinished);
        });
    }

    static void Grant(Action reward)
    {
        reward();
        UserDataManager.Instance.SaveData();
    }
}

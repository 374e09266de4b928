namespace Vandrel.UI.Popup;

/// <summary>The window through which rewards reach the player. They are paid as it opens; the claim only moves on.</summary>
public sealed partial class Popup_Reward : Popup_Base<Popup_Reward>
{
    /// <summary>The second half of a double click must not claim what has not been seen yet.</summary>
    const float GuardSeconds = 0.2f;

    /// <summary>The one on show first, then those that came while it was open.</summary>
    readonly Queue<(RewardGrant Grant, Action? OnClaim)> showings = [];

    bool animationDelay;

    /// <param name="onClaim">
    /// Runs after the claim and the new trucks' cards, or never if the game is closed first: for sounds and what is shown next.
    /// </param>
    /// <param name="onGrant">
    /// Runs at once and is saved together with the rewards: for using up whatever they were earned by. It opens no window.
    /// </param>
    public void Show(IReadOnlyList<RewardModel> rewardDatas, Action? onClaim = null, Action? onGrant = null)
    {
        var grant = RewardGrant.Give(rewardDatas, onGrant);
        if (rewardDatas is [{ type.Value: RewardData.eType.truck_id }])
        {
            ShowTruckRewardList(grant.Trucks, 0, onClaim);
            return;
        }
        showings.Enqueue((grant, onClaim));
        ShowNext();
    }

    /// <inheritdoc cref="Show(IReadOnlyList{RewardModel}, Action?, Action?)"/>
    public void Show(RewardModel rewardData, Action? onClaim = null, Action? onGrant = null)
    {
        Log.Info("Reward Show " + new string('=', 62));
        Show([rewardData], onClaim, onGrant);
    }

    /// <inheritdoc cref="Show(IReadOnlyList{RewardModel}, Action?, Action?)"/>
    public void Show(long gold, long cash, int exp, Action? onClaim = null, Action? onGrant = null) =>
        Show(UIRewardManager.MakeRewardList(gold, cash, exp), onClaim, onGrant);

    public override void Close() => Close(isSound: false);

    protected override void Awake()
    {
        base.Awake();
        btnClaim.OnClick(Claim);
        btnBlackPanel.OnClick(Claim);
    }

    void ShowNext()
    {
        if (Node.Active || !showings.TryPeek(out var next)) return;
        Show();
        animationDelay = true;
        Node.After(GuardSeconds, () => animationDelay = false).AddTo(WhileOpen);
        LayOut(next.Grant.Credited);
    }

    void Claim()
    {
        if (animationDelay) return;
        var (grant, onClaim) = showings.Dequeue();
        AudioManager.Instance.PlaySound(Sfx.ResourceGet);
        Log.Info("Reward Click " + new string('=', 62));
        Dismiss();
        foreach (var (reward, tile) in grant.Credited.Zip(Tiles)) FlyingReward.Send(reward, tile.Picture);
        ShowTruckRewardList(grant.Trucks, 0, onClaim);
        ShowNext();
    }

    static void ShowTruckRewardList(IReadOnlyList<Truck> trucks, int index, Action? onClaim)
    {
        if (index >= trucks.Count) onClaim?.Invoke();
        else Popup_TruckInformation.Instance.ShowClaim(trucks[index], () => ShowTruckRewardList(trucks, index + 1, onClaim));
    }
}

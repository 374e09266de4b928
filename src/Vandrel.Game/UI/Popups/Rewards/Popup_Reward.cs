namespace Vandrel.UI.Popup;

/// <summary>The window through which rewards reach the player. They are paid as it opens; the claim only moves on.</summary>
public sealed partial class Popup_Reward : Popup_Base<Popup_Reward>
{
    /// <summary>The second half of a double click must not claim what has not been seen yet.</summary>
    const float GuardSeconds = 0.2f;

    /// <summary>The lists that came while another was on show or handing over its trucks, in the order they came.</summary>
    readonly Queue<Showing> waiting = [];

    /// <summary>The list on show or handing over its trucks; null when there is none.</summary>
    Showing? current;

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
        waiting.Enqueue(new(grant, onClaim, IsLoneTruck: rewardDatas is [{ type.Value: RewardData.eType.truck_id }]));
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
        if (current is not null || !waiting.TryDequeue(out var next)) return;
        current = next;
        if (next.IsLoneTruck)
        {
            ShowTruckRewardList();
            return;
        }
        Show();
        animationDelay = true;
        Node.After(GuardSeconds, () => animationDelay = false).AddTo(WhileOpen);
        LayOut(next.Grant.Credited);
    }

    void Claim()
    {
        if (animationDelay) return;
        AudioManager.Instance.PlaySound(Sfx.ResourceGet);
        Log.Info("Reward Click " + new string('=', 62));
        Dismiss();
        foreach (var (reward, tile) in current!.Grant.Credited.Zip(Tiles)) FlyingReward.Send(reward, tile.Picture);
        ShowTruckRewardList();
    }

    /// <summary>
    /// Gives each new truck its card in turn, then calls back. Only then may the next list come up, so that no window covers a
    /// card and the callbacks run in the order the lists came.
    /// </summary>
    void ShowTruckRewardList(int index = 0)
    {
        var (grant, onClaim, _) = current!;
        if (index < grant.Trucks.Count)
        {
            // A truck that came while the player was choosing one for a new route is taken there, and the list ends with it.
            Popup_TruckInformation.Instance.ShowClaim(grant.Trucks[index], () => ShowTruckRewardList(index + 1),
                onTakenToRoute: () => EndList(onClaim: null));
            return;
        }
        EndList(onClaim);
    }

    void EndList(Action? onClaim)
    {
        current = null;
        onClaim?.Invoke();
        ShowNext();
    }

    /// <param name="IsLoneTruck">A list of just one truck needs no window: it goes straight to the truck's card.</param>
    sealed record Showing(RewardGrant Grant, Action? OnClaim, bool IsLoneTruck);
}

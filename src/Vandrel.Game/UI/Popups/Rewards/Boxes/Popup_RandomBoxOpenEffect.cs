namespace Vandrel.UI.Popup;

/// <summary>A box that shakes, bursts and gives way to the window with its contents. Nothing cuts it short.</summary>
public sealed partial class Popup_RandomBoxOpenEffect : Popup_Base<Popup_RandomBoxOpenEffect>
{
    const float Seconds = 2;

    /// <summary>Opens a box of the table. Until it bursts nothing is paid and <paramref name="onGrant"/> has not run.</summary>
    /// <inheritdoc cref="Popup_Reward.Show(IReadOnlyList{RewardModel}, Action?, Action?)"/>
    public void Show(int index, Action? onClaim = null, Action? onGrant = null) =>
        Open(GameManager.GetRewardImage(RewardData.eType.random_box, index)!, () =>
        {
            AudioManager.Instance.PlaySound(Sfx.BoxOpen);
            Popup_Reward.Instance.Show(UIRewardManager.MakeRandomBox(index), onClaim, onGrant);
        });

    /// <summary>Opens a box around rewards that the caller has chosen. They too are paid at the burst.</summary>
    /// <inheritdoc cref="Popup_Reward.Show(IReadOnlyList{RewardModel}, Action?, Action?)"/>
    public void Show(IReadOnlyList<RewardModel> rewardModels, Action? onClaim = null, Action? onGrant = null) =>
        Open("main_icon_lucky_box_2", () => Popup_Reward.Instance.Show(rewardModels, onClaim, onGrant));

    /// <summary>Opens a crate that has just been paid for. Its pieces are credited now, to be saved with the price.</summary>
    public void ShowCrateBox(Crate data)
    {
        var pieces = FoundPiece.Collect(UIRewardManager.MakeCrateBox(data));
        Open($"random_gacha_0{Datas.crate.IndexOf(data.id) + 1}", () =>
        {
            AudioManager.Instance.PlaySound(Sfx.BoxOpen);
            Popup_PieceReward.Instance.Show(pieces);
        });
    }

    void Open(string picture, Action showContents)
    {
        Show();
        Animate(picture);
        Node.After(Seconds, () => Dismiss(showContents));
    }
}

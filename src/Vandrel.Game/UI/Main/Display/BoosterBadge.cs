namespace Vandrel.UI;

/// <summary>A booster's flask and the time that it has left. It is there only while the booster runs.</summary>
public sealed class BoosterBadge : Button
{
    readonly int slot;

    public BoosterBadge(UserDataManager.BoosterType booster)
    {
        slot = (int)booster;
        this.Sized(132, 40).At(Anchor.Left).Hidden().With(
            Pill(Palette.Navy, Countdown = Title("", 16).Colored(Palette.Yellow))
                .Pad(30, 0, 8, 0).Margins(left: 10, top: 4, bottom: 4),
            Icon(GameManager.GetRewardImage(RewardData.eType.booster, slot), 40).At(Anchor.Left));
    }

    public Label Countdown { get; }

    public void Refresh(DateTimeOffset now)
    {
        var left = UserDataManager.Instance.data.boosterShopData[slot] - now;
        Active = left > TimeSpan.Zero;
        if (Active) Countdown.ShowTime(left);
    }
}

namespace Vandrel;

// The reward window, boxes and crates, the level-up and its pages.
public static partial class Terms
{
    public const int RewardTitle = 70100;
    public const int ClaimReward = 70101;
}

using Vandrel.UI.Guide;

namespace Vandrel.Tests;

// Rewards, boxes and level-ups.
public sealed partial class TestGame
{
    /// <summary>Waits for the reward window, through a box's opening if need be, and claims.</summary>
    public TestGame ClaimReward()
    {
        WaitUntil(IsOpen<Popup_Reward>, seconds: 3);
        Wait(0.25);
        Tap(Popup_Reward.Instance.btnClaim);
        return this;
    }

    /// <summary>Watches a crate open to its last piece, and claims.</summary>
    public TestGame ClaimPieces()
    {
        WaitUntil(IsOpen<Popup_PieceReward>, seconds: 3);
        Tap(Popup_PieceReward.Instance.btnClaim);
        return this;
    }

    /// <summary>On the plain map: claims every level that is owed, and turns its pages.</summary>
    public TestGame ClaimLevelUps()
    {
        while (Data.levelUpReward.Value)
        {
            WaitUntil(IsOpen<Popup_LevelUp>, seconds: 2);
            Tap(Popup_LevelUp.Instance.btnClaim);
            ClaimReward();
            while (IsOpen<Popup_ContentsUnlock>()) Tap(Popup_ContentsUnlock.Instance.btnOk);
            if (IsOpen<Popup_Guide_Review>()) Tap(Popup_Guide_Review.Instance.btnLeft);
        }
        return this;
    }
}

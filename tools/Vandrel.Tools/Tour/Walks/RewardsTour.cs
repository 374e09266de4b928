/*
 * Shoots the reward windows in one game, from the bubbles over the cities through boxes and
 * level-ups to the video offers. Many windows are opened directly with Show, and the settle times
 * choose the moment of their animations. Boxes and Levels claim what they opened before the next
 * part begins, since all parts share the screen.
 */
using static DatasTypes.RewardData;

namespace Vandrel.Tools;

sealed class RewardsTour : Tour
{
    public override void Walk()
    {
        using var game = TestGame.AfterTutorial();
        Bubbles(game);
        Boxes(game);
        Levels(game);
        Offers(game);
    }

    void Bubbles(TestGame game)
    {
        game.Skip(TimeSpan.FromHours(1));
        UserDataManager.Instance.AddBooster((int)UserDataManager.BoosterType.GOLD, 30);
        game.Game.camera.JumpTo(game.City("NEW YORK").Position);
        game.Frame();
        game.TapCity("NEW YORK");
        // Shown directly and with a negative amount, right after the tap on New York, so that both
        // fall within the same settle time.
        UIRewardManager.Instance.Show(game.City("BUFFALO"), -1000, 0, 0);
        Shoot(game, nameof(UIReward), settle: 0.5);
        game.Wait(2);
    }

    void Boxes(TestGame game)
    {
        Popup_RandomBoxOpenEffect.Instance.Show(4);
        // Three pictures of one running sequence, so the settle times add up: about 1.4, 1.8 and
        // 2.7 after Show. Changing one moves those after it.
        Shoot(game, nameof(Popup_RandomBoxOpenEffect), settle: 1.4);
        Shoot(game, nameof(Popup_RandomBoxOpenEffect) + "-burst", settle: 0.4);
        Shoot(game, nameof(Popup_Reward), settle: 0.9);
        game.ClaimReward();

        Popup_RandomBoxOpenEffect.Instance.ShowCrateBox(Datas.crate[1]);
        Shoot(game, nameof(Popup_PieceReward) + "-turning", settle: 2.3);
        Shoot(game, nameof(Popup_PieceReward), settle: 1.2);
        game.ClaimPieces();
    }

    void Levels(TestGame game)
    {
        foreach (var level in (int[])[2, 3, 5, 295])
        {
            game.Data.lv.Value = level;
            // Levels 3 and 5 pass without this picture; they are claimed like the others to reach
            // their unlock pages.
            if (level is 2 or 295) Shoot(game, nameof(Popup_LevelUp) + (level == 2 ? "" : "-late"), settle: 1.2);
            game.Tap(Popup_LevelUp.Instance.btnClaim);
            game.ClaimReward();
            // TakeWhile is lazy and looks again before each page, so the loop stops as soon as no
            // unlock window is open. Level 3 reads levelData[2].
            foreach (var page in Datas.levelData[level - 1].unlock.TakeWhile(_ => game.IsOpen<Popup_ContentsUnlock>()))
            {
                Shoot(game, nameof(Popup_ContentsUnlock) + (page == LevelData.eUnlock.delivery ? "" : $"-{page}"), settle: 1);
                game.Tap(Popup_ContentsUnlock.Instance.btnOk);
            }
        }
    }

    void Offers(TestGame game)
    {
        // Fixes the plane's offer at 4 cash before its window opens, so that the picture has a
        // known content.
        TouchObjectManager_Plane.Instance.GetReward().type.Value = eType.cash;
        TouchObjectManager_Plane.Instance.GetReward().count.Value = 4;
        game.WaitForVideo().Wait(1);
        Popup_TouchObject.Instance.Show();
        Shoot(game, nameof(Popup_TouchObject));
        game.PressBack();
        Shoot(game, nameof(Popup_Reward) + "-single");
        game.ClaimReward().Wait(1);

        Popup_FreeCash.Instance.Show();
        Shoot(game, nameof(Popup_FreeCash));
        game.PressBack();
        // The window is shot with no video loaded.
        AdManager.Instance.IsLoadedReward.Value = false;
        Popup_DoubleChance.Instance.Show(UIRewardManager.MakeRewardList(12_345_678, 20, 99_999), _ => { });
        Shoot(game, nameof(Popup_DoubleChance));
    }
}

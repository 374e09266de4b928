/*
 * Photographs the main display around the map, first in a new company with the guide's quest and
 * then in a rich one with boosters running. Both walks write straight into the game's models to
 * reach states that would take long to play for.
 */
using Vandrel.UI.ToolTip;

namespace Vandrel.Tools;

sealed class DisplayTour : Tour
{
    public override void Walk()
    {
        NewCompany();
        BusyCompany();
    }

    void NewCompany()
    {
        using var game = TestGame.AfterTutorial();
        var guide = GuideQuestManager.Instance.model;
        guide.isCharacterText.Value = true;
        Shoot(game, nameof(UIGuideQuest), settle: 2);
        game.DismissGuide();
        Shoot(game, nameof(UIMain));
        guide.questModel.Value!.count.Value = 2;
        game.Tap(UIMain.Instance.buttonLevel);
        Shoot(game, nameof(Popup_ToolTip_Level));
        // Gives the level tooltip time to go before the next picture.
        game.Wait(2);
        UserDataManager.Instance.AddExp(12);
        // Taken after 0.4 instead of the usual 0.6.
        Shoot(game, "UIGuideQuest-done", settle: 0.4);
    }

    void BusyCompany()
    {
        using var game = TestGame.LateGame(save => save.guideQuestData.Value =
            new GuideQuestModel { index = new(4), isFirst = new(false), hasMission = new(true), isCharacterText = new(false) });
        // Ten digits of gold and six of cash strain the counters; Shoot reports a label that
        // overflows.
        var user = UserDataManager.Instance;
        (user.data.gold.Value, user.data.cash.Value) = (9_888_888_888, 888_888);
        // Each slot gets a different amount, 25, 725, 1425 and so on, so that short and long times
        // are seen together.
        for (var slot = 0; slot < Datas.buffData.Length; slot++) user.AddBooster(slot, 25 + 700 * slot);
        game.Tap(UIMain.Instance.boosters[0]);
        Shoot(game, nameof(Popup_ToolTip_Boost));
        UIMain.Instance.SetBackTitle("Washington D.C.");
        Shoot(game, "UIMain-back");
    }
}

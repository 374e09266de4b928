/*
 * Gives each button of the display its action, mostly opening a window. Init calls BindButtons
 * once, after Build has made the buttons, and it hands the missions and the shop to two helpers.
 * The actions look up views, the current state and the player's level when tapped, so they follow
 * later changes without being bound again.
 */
using Vandrel.UI.Shop;
using Vandrel.UI.ToolTip;

namespace Vandrel.UI;

// Where the display's buttons lead.
public sealed partial class UIMain
{
    void BindButtons()
    {
        buttonBack.OnTap(() => Game.CurrentState.OnBackButton(Game));
        buttonHQ.OnTap(() => HQView.Instance.Show(null));
        buttonEdit.OnTap(() => EditView.Instance.Show());
        // It leads nowhere, so it wears the dispatcher's face, who is only tickled by a click.
        buttonOption.OnTap(() => Popup_Option.Instance.Show());
        buttonFacebook.OnTap(() => buttonFacebook.Picture.ScaleFrom(1.5f, 0.7f).Ease(Ease.OutElastic));
        buttonGuide.OnTap(() => Popup_GuideMain.Instance.Show(HelpPage.First));
        buttonCraft.OnTap(() => CraftView.Instance.Show(CraftView.Type.Crates));
        BindMissionButtons();
        BindShopButtons();
        buttonLevel.OnClick(() => Popup_ToolTip_Level.Instance.Show(buttonLevel.ScreenRect.Center));
        // Badge and row are paired by position alone: badges stand in the order of BoosterType, so
        // the rows of buffData must too. Zip stops at the shorter list, and a badge beyond it
        // would get no click.
        foreach (var (badge, row) in boosters.Zip(Datas.buffData))
            badge.OnClick(() => Popup_ToolTip_Boost.Instance.Show(row, badge));
    }

    void BindMissionButtons()
    {
        buttonAchievement.OnTap(() => AchievementView.Instance.Show());
        buttonLevelMission.OnTap(() => Popup_LevelMission.Instance.Show());
        buttonFreeBooster.OnTap(() => Popup_OperationManager.Instance.Show());
        buttonDeliveryEvent.OnTap(() =>
        {
            FBAnalytics.LogZEBLButtonEvent(User.data.lv.Value);
            Popup_DeliveryService.Instance.Show();
        });
        buttonNewDailyMission.OnTap(() =>
        {
            // Without a city there is nowhere to move the camera, so the tap does nothing, not
            // even open the window.
            if (NewDailyMissionManager.Instance.city.Value is not { } city) return;
            WorldMap.Instance.SetCamera(city.Position);
            Popup_NewDailyMission.ShowOrIntroduce();
        });
    }

    void BindShopButtons()
    {
        buttonGold.OnTap(() => ShopView.Instance.Show(ShopView.Type.Coin));
        buttonCash.OnTap(() => ShopView.Instance.Show(ShopView.Type.Cash));
        buttonTruckShop.OnTap(() => ShopView.Instance.Show(ShopView.Type.Crate));
        buttonFreeCash.OnTap(() =>
        {
            FBAnalytics.LogFreeCashButtonEvent(User.data.lv.Value);
            ShopView.Instance.Show(ShopView.Type.Cash);
        });
    }
}

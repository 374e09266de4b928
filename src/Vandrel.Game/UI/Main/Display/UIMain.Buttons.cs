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
        buttonFacebook.OnClick(() => AudioManager.Instance.PlaySound(Sfx.ButtonMain));
        buttonCraft.OnTap(() => CraftView.Instance.Show(CraftView.Type.Crates));
        buttonLevel.OnClick(() => Popup_ToolTip_Level.Instance.Show(buttonLevel.ScreenRect.Center));
        foreach (var (badge, row) in boosters.Zip(Datas.buffData))
            badge.OnClick(() => Popup_ToolTip_Boost.Instance.Show(row, badge));
    }
}

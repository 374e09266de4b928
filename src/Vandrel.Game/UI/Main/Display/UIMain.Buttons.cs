namespace Vandrel.UI;

// Where the display's buttons lead.
public sealed partial class UIMain
{
    void BindButtons()
    {
        buttonBack.OnTap(() => Game.CurrentState.OnBackButton(Game));
        buttonFacebook.OnClick(() => AudioManager.Instance.PlaySound(Sfx.ButtonMain));
    }
}

/*
 * Lays out the consent text above two buttons: btnTextLink opens the privacy page and leaves the
 * window up, while btnCenter stores the consent, runs the callback and hides it.
 */
namespace Vandrel.UI.Popup;

public sealed partial class Popup_GDPR
{
    public Button btnCenter { get; private set; }
    public Button btnTextLink { get; private set; }

    protected override Widget Build() => Frame(Terms.ConsentTitle, 780,
        Column(gap: 20,
            Row(gap: 24,
                Well(Icon("icon_shield", 104)).Sized(140),
                Body(Terms.ConsentText, 19).Left().Grows()),
            Row(gap: 24,
                btnTextLink = TextButton(Terms.ReadPrivacyPage, Color.White).Wide(280),
                btnCenter = TextButton(Terms.AcceptAndPlay, Palette.Green).Wide(280))));
}

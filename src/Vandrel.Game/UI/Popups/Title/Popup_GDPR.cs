namespace Vandrel.UI.Popup;

/// <summary>Asks for consent. There is no way on but to accept.</summary>
public sealed partial class Popup_GDPR : TitleWindow<Popup_GDPR>
{
    Action? OnCenter;

    public void Show(Action? onCenter)
    {
        OnCenter = onCenter;
        Open();
    }

    protected override void Awake()
    {
        btnTextLink.OnTap(PrivacyPage.Open);
        btnCenter.OnTap(() =>
        {
            App.Current.Preferences.SetInt(TitleScene.ConsentKey, 1);
            Choose(OnCenter);
        });
    }
}

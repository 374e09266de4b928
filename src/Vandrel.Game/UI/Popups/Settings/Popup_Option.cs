namespace Vandrel.UI.Popup;

/// <summary>The settings. Its switches are the save record's own cells, and each change is saved as it is made.</summary>
public sealed partial class Popup_Option : Popup_Base<Popup_Option>
{
    static readonly int[] frameRates = [50, 30];

    readonly (Cell<bool> IsOn, int Name, string Icon)[] notifications =
    [
        (Data.notiAllTruckArrive, Terms.SwitchAllArrived, "icon_finish"),
        (Data.notiEachTruckArrive, Terms.SwitchEachArrived, "icon_truck"),
        (Data.notiAllRefuelingComplete, Terms.SwitchAllRefueled, "icon_pump"),
        (Data.notiEachRefuelingComplete, Terms.SwitchEachRefueled, "icon_fuel"),
        (Data.notiEventStart, Terms.SwitchEventStart, "icon_calendar"),
        (Data.notiEventDelivery, Terms.SwitchEventDelivery, "icon_delivery_event"),
        (Data.notiPartProduction, Terms.SwitchPartsReady, "goods_teeth"),
        (Data.notiProductionUpgrade, Terms.SwitchFactoryUpgraded, "icon_factory"),
    ];

    static UserDataManager.UserData Data => UserDataManager.Instance.data;

    /// <param name="value">0 for 50 frames a second, 1 for 30.</param>
    public static void SetMaxFps(int value)
    {
        Data.maxFps.Value = Math.Clamp(value, 0, frameRates.Length - 1);
        App.Current.Display.TargetFrameRate = frameRates[Data.maxFps.Value];
    }

    /// <param name="index">0 for English, any other for Korean. Where Korean cannot be drawn it is English.</param>
    public static void SetLanguage(int index)
    {
        var isKorean = index != 0 && Localization.IsAvailable(Localization.Korean, TextStyles.Bold);
        Localization.Language.Value = isKorean ? Localization.Korean : Localization.English;
    }

    protected override void Awake()
    {
        base.Awake();
        SetLanguage(Data.optionLanguage.Value);
        OnSwitched(Data.settingSound, on => AudioManager.Instance.SoundMuted(!on));
        OnSwitched(Data.settingMusic, on => AudioManager.Instance.MusicMuted(!on));
        foreach (var kind in notifications) OnSwitched(kind.IsOn, _ => ShowAll());
        ShowAll();
        toggleAll.OnClick(() => SetAll(toggleAll.IsOn.Value));

        btnFps60.OnTap(() => SetMaxFps(0));
        btnFps30.OnTap(() => SetMaxFps(1));
        Data.maxFps.Bind(this, choice => (btnFps60.Dimmed, btnFps30.Dimmed) = (choice != 0, choice != 1));
        Data.maxFps.Changes.Bind(this, UserDataManager.Instance.SaveData);

        btnTerms.OnClick(PrivacyPage.Open);
        btnEmail.OnClick(FeedbackMail.Open);
        btnWithdraw.OnClick(AskToWithdraw);
    }

    static void AskToWithdraw()
    {
        int[] paragraphs = [Terms.WithdrawConsentIntro, Terms.WithdrawConsentEffect, Terms.WithdrawConsentQuestion];
        Popup_Common.Instance.Show(Terms.WithdrawConsentTitle, string.Join("\n\n", paragraphs.Select(Localization.Get)))
            .SetBigSize(900, 560)
            .SetPicture("icon_shield")
            .SetLeft(Terms.WithdrawConsentButton, Popup_Common.ButtonColor.Red, Withdraw)
            .SetRight(Terms.Cancel, Popup_Common.ButtonColor.Green);
    }

    static void Withdraw()
    {
        App.Current.Preferences.SetInt(TitleScene.ConsentKey, 0);
        // The save comes at the end of this frame, the change of scene before the next.
        UserDataManager.Instance.SaveData();
        LoadingScene.LoadScene(TitleScene.Name);
    }

    /// <summary>The click comes after the effect, so switching the sound off is silent and switching it on is heard.</summary>
    void OnSwitched(Cell<bool> setting, Action<bool> apply) => setting.Changes.Bind(this, on =>
    {
        apply(on);
        AudioManager.Instance.PlaySound(Sfx.ButtonMain);
        UserDataManager.Instance.SaveData();
    });

    void ShowAll() => toggleAll.IsOn.Value = notifications.All(kind => kind.IsOn.Value);

    void SetAll(bool on)
    {
        foreach (var kind in notifications) kind.IsOn.Value = on;
    }
}

/*
 * Lays out the settings window: sound, music and frame rate on the left, notifications on the
 * right, and links with the version below. A setting's switch is built on the save record's own
 * cell, so handlers bound in Awake to that cell's changes can apply and save it. Only toggleAll
 * has a cell of its own, which the popup keeps in step with the notification switches. Build must
 * have run before Awake, which binds the buttons assigned here.
 */
using Vandrel.MyComponent;

namespace Vandrel.UI.Popup;

public sealed partial class Popup_Option
{
    /// <summary>
    /// These initialisers read the save record while the popup is being constructed, so the record
    /// must exist by then.
    /// </summary>
    public Toggle toggleSound { get; } = new(Data.settingSound);
    public Toggle toggleMusic { get; } = new(Data.settingMusic);

    /// <summary>On while all eight notification switches are.</summary>
    public Toggle toggleAll { get; } = new(new Cell<bool>());

    /// <summary>
    /// Despite its name this button stands for 50 frames: its tap passes 0 to SetMaxFps, which
    /// picks 50 from frameRates, while btnFps30 passes 1 for 30.
    /// </summary>
    public PushButton btnFps60 { get; private set; }
    public PushButton btnFps30 { get; private set; }
    public PushButton btnTerms { get; private set; }
    public PushButton btnEmail { get; private set; }
    public PushButton btnWithdraw { get; private set; }

    protected override Widget Build() => Frame(Terms.SettingsTitle, 1060, 540,
        Column(gap: 18,
            Row(gap: 18,
                Column(gap: 12,
                    Setting("icon_sound", Terms.SettingSound, toggleSound),
                    Setting("icon_music", Terms.SettingMusic, toggleMusic),
                    FrameRateCard().Grows()).Wide(340),
                NotificationsWell().Grows()).Grows(),
            Row(gap: 12,
                btnTerms = Link(Terms.PrivacyButton, "icon_shield"),
                btnEmail = Link(Terms.FeedbackButton, "icon_mail"),
                Link(Terms.ReviewButton, "icon_star").Set(button => button.Attach(new ButtonAppStore())),
                Caption("Ver " + Common.Vandrel.GetVersionString(), 15).Grows(),
                btnWithdraw = Link(Terms.WithdrawConsentTitle, "icon_document").Set(button => button.Label.Colored(Palette.Red)))));

    static Box Setting(string icon, Words name, Toggle toggle) =>
        Card(Row(gap: 14, Icon(icon, 48), Heading(name).Left().Grows(), toggle)).Pad(16, 0, 16, 4).Tall(84);

    Box FrameRateCard() =>
        Card(Column(gap: 10,
            Row(gap: 14, Icon("icon_frame_rate", 48), Heading(Terms.SettingFrameRate).Left().Grows()),
            Row(gap: 10,
                btnFps60 = TextButton(Terms.FiftyFps, Palette.Blue).Small().Wide(149),
                btnFps30 = TextButton(Terms.ThirtyFps, Palette.Blue).Small().Wide(149)),
            Caption(Terms.FrameRateHint))).Pad(16, 0, 16, 4);

    Box NotificationsWell() =>
        Well(Column(gap: 10,
            Row(gap: 14,
                Icon("icon_bell", 48),
                Column(gap: 0, Heading(Terms.SettingNotifications).Left(), Caption(Terms.NotificationsHint).Left()).Grows(),
                Caption(Terms.SwitchAll, 15),
                toggleAll).Pad(8, 0, 10, 0).Grows(),
            Grid(columns: 2, gap: 8, [.. notifications.Select(NotificationCard)]))).Pad(12);

    /// <summary>
    /// The toggle takes the cell itself and not its present value, so a change from elsewhere, such
    /// as SetAll, reaches the same setting.
    /// </summary>
    static Box NotificationCard((Cell<bool> IsOn, int Name, string Icon) kind) =>
        Card(Row(gap: 10, Icon(kind.Icon, 36), Heading(kind.Name, 16).Left().Grows(), new Toggle(kind.IsOn)))
            .Pad(12, 0, 10, 4).Tall(60);

    static PushButton Link(Words caption, string icon) =>
        TextButton(caption, Color.White, icon).Small(52).Set(button => button.MinWidth = 164);
}

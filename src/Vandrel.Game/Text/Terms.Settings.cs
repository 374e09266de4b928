/*
 * Serves two windows from one list, with the consent texts in a low range and the rest from 71200
 * to 71226.
 */
namespace Vandrel;

// The settings window and the update notice.
public static partial class Terms
{
    /// <summary>
    /// These five fill the numbers up to 19912, and 19913 is the shared Cancel, so a sixth cannot
    /// follow on.
    /// </summary>
    public const int WithdrawConsentTitle = 19908;
    public const int WithdrawConsentIntro = 19909;
    public const int WithdrawConsentEffect = 19910;
    public const int WithdrawConsentQuestion = 19911;
    public const int WithdrawConsentButton = 19912;

    public const int SettingsTitle = 71200;
    public const int SettingSound = 71201;
    public const int SettingMusic = 71202;
    public const int SettingFrameRate = 71203;
    public const int FiftyFps = 71204;
    public const int ThirtyFps = 71205;
    public const int FrameRateHint = 71206;
    public const int SettingNotifications = 71207;
    public const int NotificationsHint = 71208;
    /// <summary>
    /// The switches are separate ids for one truck and for all, for arrival and for refuelling.
    /// SwitchAll, 71224, stands apart from them at the end of the run.
    /// </summary>
    public const int SwitchAllArrived = 71209;
    public const int SwitchEachArrived = 71210;
    public const int SwitchAllRefueled = 71211;
    public const int SwitchEachRefueled = 71212;
    public const int SwitchEventStart = 71213;
    public const int SwitchEventDelivery = 71214;
    public const int SwitchPartsReady = 71215;
    public const int SwitchFactoryUpgraded = 71216;
    public const int PrivacyButton = 71217;
    public const int FeedbackButton = 71218;
    public const int ReviewButton = 71219;
    /// <summary>
    /// UpdateNotice uses these three together, as the frame's title, the body text and the caption
    /// of the store button. Text and caption have to make sense as one message, since that window
    /// has no close button.
    /// </summary>
    public const int UpdateTitle = 71220;
    public const int UpdateText = 71221;
    public const int UpdateButton = 71222;
    public const int OpenGame = 71223;
    public const int SwitchAll = 71224;
    public const int LinkNotOpened = 71225;
    public const int PageNotOpened = 71226;
}

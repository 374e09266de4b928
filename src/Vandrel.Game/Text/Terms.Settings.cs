namespace Vandrel;

// The settings window.
public static partial class Terms
{
    public const int WithdrawConsentTitle = 19908;
    public const int WithdrawConsentIntro = 19909;
    public const int WithdrawConsentEffect = 19910;
    public const int WithdrawConsentQuestion = 19911;
    public const int WithdrawConsentButton = 19912;

    /// <summary>The names of the ten languages have consecutive ids from this one.</summary>
    public const int FirstLanguage = 20801;
}

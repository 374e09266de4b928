/*
 * Numbers the opening texts from 70000 to 70013 without a gap.
 */
namespace Vandrel;

// The title scene and the wait overlay.
public static partial class Terms
{
    public const int Tagline = 70000;
    public const int ConsentTitle = 70001;
    public const int ConsentText = 70002;
    public const int ReadPrivacyPage = 70003;
    public const int AcceptAndPlay = 70004;
    public const int ReloadTitle = 70005;
    public const int ReloadQuestion = 70006;
    public const int KeepBuiltIn = 70007;
    public const int Reload = 70008;
    public const int ReloadFailed = 70009;
    public const int ReloadHasNoAddress = 70010;
    public const int Continue = 70011;
    public const int PleaseWait = 70012;
    /// <summary>
    /// VideoNotReady and NoVideoAvailable are further ids on a missing video, so rewording this row
    /// leaves those two as they were.
    /// </summary>
    public const int NoVideoYet = 70013;
}

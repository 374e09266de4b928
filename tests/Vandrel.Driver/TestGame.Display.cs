namespace Vandrel.Tests;

// The heads-up display and the guide.
public sealed partial class TestGame
{
    /// <summary>Clicks through the guide's speech, if she is speaking.</summary>
    public TestGame DismissGuide()
    {
        while (UIGuideQuest.Instance.goCharacter.IsShown) Tap(UIGuideQuest.Instance.btnBlackPanel);
        return this;
    }

    /// <summary>Clicks the back button beside a screen's title.</summary>
    public TestGame TapBack()
    {
        Tap(UIMain.Instance.buttonBack);
        return this;
    }
}

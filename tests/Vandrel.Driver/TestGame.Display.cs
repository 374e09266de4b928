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

    /// <summary>Backs out of every screen, and sees to the level-ups and the guide's speech that wait on the map.</summary>
    public TestGame ReturnToMap()
    {
        while (Game.CurrentState != Game.worldMapState && !IsOpen<Popup_LevelUp>()) TapBack();
        return ClaimLevelUps().DismissGuide();
    }

    /// <summary>Clicks the back button beside a screen's title.</summary>
    public TestGame TapBack()
    {
        Tap(UIMain.Instance.buttonBack);
        return this;
    }
}

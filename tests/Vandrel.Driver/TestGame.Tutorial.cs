namespace Vandrel.Tests;

// The first delivery, led by the hand.
public sealed partial class TestGame
{
    public int TutorialStep => TutorialManager.Instance.tutorialIndex.Value;

    /// <summary>Clicks what the tutorial points at, and waits for its next step.</summary>
    public TestGame FollowPointer()
    {
        var step = TutorialStep;
        Tap(UITutorial.Instance.btnCusor);
        WaitUntil(() => TutorialStep > step);
        Wait(0.4);
        return this;
    }

    /// <summary>Plays the tutorial from wherever it stands, up to the claim of its reward.</summary>
    public TestGame PlayTutorial()
    {
        while (!TutorialManager.Instance.IsLastStep) FollowPointer();
        Tap(UITutorial.Instance.btnContinue);
        return ClaimReward();
    }
}

/*
 * Follows the pointer until the last step. FollowPointer runs before the picture's name is built,
 * so the number is that of the step just reached.
 */
namespace Vandrel.Tools;

/// <summary>Each step of the tutorial, and its reward.</summary>
sealed class TutorialTour : Tour
{
    public override void Walk()
    {
        using var game = TestGame.NewGame();
        Shoot(game, nameof(UITutorial));
        while (!TutorialManager.Instance.IsLastStep) Shoot(game.FollowPointer(), $"{nameof(UITutorial)}-{game.TutorialStep + 1}");
        game.Tap(UITutorial.Instance.btnContinue);
        Shoot(game, "UITutorial-reward", settle: 1.2);
    }
}

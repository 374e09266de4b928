/*
 * Sets the back title on entry and again when uncovered, and closes the view only on leaving.
 */
namespace Vandrel;

/// <summary>The achievements screen.</summary>
public sealed class AcheivementState : GameState
{
    protected override void OnEnter(GameManager game) => UIMain.Instance.SetBackTitle(Terms.AchievementsTitle);

    public override void Exit(GameManager game) => AchievementView.Instance.Close();
}

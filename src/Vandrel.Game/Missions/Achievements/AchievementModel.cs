namespace Vandrel.UI.Mission;

/// <summary>What is saved of the achievements: one cell for each row of their table, in its order.</summary>
public sealed class AchievementModel
{
    public ObservableList<AchievementCellModel> model = [];
}

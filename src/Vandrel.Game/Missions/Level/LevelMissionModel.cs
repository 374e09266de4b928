namespace Vandrel.UI.Mission;

/// <summary>What is saved of the level missions: the running set, or when the next is due.</summary>
public sealed class LevelMissionModel
{
    public const int MissionsInSet = 3;

    public ObservableList<MissionBaseModel> models = [];

    /// <summary>A set is running. Clearing this on a complete set claims it.</summary>
    public Cell<bool> hasMission = new();

    /// <summary>When the next set is due.</summary>
    public Cell<DateTimeOffset> startTime = new();

    public Cell<bool> isSuccess = new();

    /// <summary>The row of the random box that the set pays.</summary>
    public Cell<int> rewardIndex = new();

    /// <summary>The next set is the first ever.</summary>
    public Cell<bool> isFirst = new(true);

    public void SetModels(IEnumerable<MissionBaseModel> missions)
    {
        models.Clear();
        models.AddRange(missions.Take(MissionsInSet));
    }

    public bool IsSuccess() => models.All(mission => mission.IsSuccess());
}

namespace DatasTypes;

/// <summary>A mission in the pool that sets of level missions are drawn from.</summary>
/// <param name="fid">Factor id of each quest: none for 0, −1 to draw one.</param>
/// <param name="count">Target of each quest before the level's factor.</param>
/// <param name="rate">Weight in the draw; 0 is never drawn.</param>
public sealed record LevelMissionData(int id, QuestData[] qid, int[] fid, int[] count, int rate, int description);

namespace DatasTypes;

/// <summary>
/// The pause between sets of level missions in a bracket of levels. Only row 0 carries the reward and start columns.
/// </summary>
/// <param name="delay_time">Minutes from a claimed set to the next.</param>
/// <param name="reward_id">The random boxes a set may pay, weighted by reward_rate.</param>
/// <param name="start_id">The missions of the very first set.</param>
public sealed record LevelMission(
    int lv,
    int delay_time,
    int[] reward_rate,
    string[] reward_id,
    int[] start_id,
    string start_reward);

namespace DatasTypes;

/// <summary>A kind of daily city mission.</summary>
/// <param name="fid">−1 draws a cargo.</param>
/// <param name="cago_rate">An offer becomes the mission's cargo when a roll from 0 to 100 falls below this.</param>
public sealed record NewDailyMission(
    int id,
    QuestData qid,
    int fid,
    int count,
    RewardData reward_type,
    string reward_id,
    int cago_rate);

namespace DatasTypes;

/// <summary>A kind of truck. Saves count pieces by row position, so the rows must keep their order.</summary>
/// <param name="model_h">The cab model.</param>
/// <param name="model_c">The cargo body model.</param>
/// <param name="pieces">Pieces that build one truck.</param>
/// <param name="speed">At level L, position L − 1; so are fuel, cargo and resell_gold.</param>
/// <param name="gold">The upgrade from level L costs position L; so do parts1 to parts4.</param>
public sealed record TruckData(
    int id,
    string model_h,
    string model_c,
    float offset_x,
    float offset_y,
    float offset_x2,
    float offset_y2,
    int cam_dis,
    int max_lv,
    int pieces,
    int[] speed,
    int[] fuel,
    int[] cargo,
    long[] gold,
    long[] cash,
    int[] parts1,
    int[] parts2,
    int[] parts3,
    int[] parts4,
    long[] resell_gold,
    int name_id);

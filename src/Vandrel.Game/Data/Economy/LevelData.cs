namespace DatasTypes;

/// <summary>A player level. The area and route columns share the rows but have nothing to do with the player's level.</summary>
/// <param name="request_xp">Experience to exceed at the level before.</param>
/// <param name="unlock">Features announced on reaching the level.</param>
/// <param name="area_open">The map area that this row prices, or 0.</param>
/// <param name="pre_unlock">Areas of which one must be open first; a leading 0 for none.</param>
/// <param name="route_install_cost">Row 0 only: gold for putting a truck on a road that is already open.</param>
/// <param name="route_delete_refund">Row 0 only: gold back for each road taken off a route.</param>
/// <param name="route_price">Gold for route number <paramref name="level"/>; 0 offers no further route.</param>
public sealed record LevelData(
    int level,
    long request_xp,
    long reward_gold,
    int reward_cash,
    LevelData.eUnlock[] unlock,
    int area_open,
    int area_open_cost,
    int[] pre_unlock,
    int route_max,
    int route_install_cost,
    int route_delete_refund,
    long route_price)
{
    /// <summary>A feature starts at the first level that announces it.</summary>
    public enum eUnlock
    {
        none,
        delivery,
        freeCash,
        operation,
        daily,
        level,
        review,
    }
}

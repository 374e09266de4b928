/*
 * Ties the code that plays audio to its clips by plain text keys. AudioManager passes a key to
 * Sound, which loads the clip at the folder Sound/ plus that text and throws when there is none.
 * The key also identifies what is playing when a loop is started again or a sound is stopped by
 * name, so two sounds must not share one.
 */
namespace Vandrel;

/// <summary>The name of every sound.</summary>
public static class Sfx
{
    public const string ButtonMain = "sfx_button_main";
    /// <summary>
    /// The text is looked up exactly as spelled, so it can change only together with the clip's
    /// resource name.
    /// </summary>
    public const string ButtonCancel = "sfx_button_cancle";
    public const string Require = "sfx_require";
    public const string ResourceGet = "sfx_resource_get";
    public const string BoxOpen = "sfx_box_open";
    public const string Level = "sfx_level";
    public const string Upgrade = "sfx_upgrade";
    public const string Guide = "sfx_guide";
    public const string TruckHorn = "sfx_truck_horn";
    public const string DriveComplete = "sfx_dirve_complete";
    public const string CityAppear = "sfx_city_appear";
    public const string Airplane = "sfx_airplane";
    public const string Buoy = "sfx_buoy";
    public const string ModeRoutes = "sfx_mode_routes";
    public const string ModeRoutesRoadExpansion = "sfx_mode_routes_road_expansion";
    public const string ModeRoutesRoadRemove = "sfx_mode_routes_road_remove";
    public const string ModeTruck = "sfx_mode_truck";
    public const string ModeJobLoop = "sfx_mode_job_loop";
    public const string ModeJobSelect = "sfx_mode_job_select";
    public const string ModeJobRemove = "sfx_mode_job_remove";
    public const string ModeJobDepart = "sfx_mode_job_depart";
    public const string PartsStart = "sfx_parts_start";
    public const string PartsBoost = "sfx_parts_boost";
    public const string ShopCoinGet = "sfx_shop_coin_get";
    public const string ShopCashGet = "sfx_shop_cash_get";
    public const string ShopBoosterGet = "sfx_shop_booster_get";

    /// <summary>The music of the world map.</summary>
    public const string Music = "bgm_1";
}

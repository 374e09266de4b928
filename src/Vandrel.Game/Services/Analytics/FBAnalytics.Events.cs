/*
 * Gives each game event a typed method that pairs its arguments with fixed keys and passes them to
 * Send, or for purchases to the service's own purchase call. The methods keep no state and check
 * nothing, so callers supply finished values. Values are limited to int, long and string here,
 * apart from the purchase amount; AnalyticsFile would throw on a bool, which is why flags become
 * numbers.
 */
namespace Vandrel;

// The names and keys are what the analytics service expects. It takes no experience sums, and truth values as 1 and 0.
public static partial class FBAnalytics
{
    /// <summary>
    /// Bypasses Send, because the service takes amount and currency as arguments of their own; only
    /// the rest travels as parameters.
    /// </summary>
    public static void LogPurchase(float amount, string currency, string packagename, int level, bool pre_purchase) =>
        Service.LogPurchase(amount, currency,
            [("packagename", packagename), ("level", level), ("pre_purchase", pre_purchase ? 1 : 0)]);

    public static void LogTutorialEvent(int step, bool complete) =>
        Send("Tutorial", ("step", step), ("complete", complete ? 1 : 0));

    /// <summary>
    /// Thirteen ints in a row: the compiler can't notice two that are swapped, so keep the order or
    /// name the arguments. City levels are spread over one key each, and a further level would need
    /// both a parameter and a key.
    /// </summary>
    public static void LogLevelUpEvent(
        int level, int route_count, int truck_count, int cargo_count, int road_count, int city_count_all, int city_count_lv1,
        int city_count_lv2, int city_count_lv3, int city_count_lv4, int city_count_lv5, int city_count_lv6,
        int city_count_lv7) =>
        Send("LevelUp",
            ("level", level), ("route_count", route_count), ("truck_count", truck_count), ("cargo_count", cargo_count),
            ("road_count", road_count), ("city_count_all", city_count_all), ("city_count_lv1", city_count_lv1),
            ("city_count_lv2", city_count_lv2), ("city_count_lv3", city_count_lv3), ("city_count_lv4", city_count_lv4),
            ("city_count_lv5", city_count_lv5), ("city_count_lv6", city_count_lv6), ("city_count_lv7", city_count_lv7));

    /// <summary>
    /// Takes the route count before the truck count, while LogBuyTruckEvent takes them the other
    /// way round. Both are ints, so a mix-up compiles.
    /// </summary>
    public static void LogCreateRouteEvent(int level, int route_count, int truck_count) =>
        Send("CreateRoute", ("level", level), ("route_count", route_count), ("truck_count", truck_count));

    public static void LogTruckBoostEvent(int level, int truck_count, string method) =>
        Send("TruckBoost", ("level", level), ("truck_count", truck_count), ("method", method));

    /// <summary>
    /// The result goes out as a bare number; renumbering whatever the caller converts would change
    /// what recorded events mean.
    /// </summary>
    public static void LogJobListRefAdEvent(int level, string city, int result) =>
        Send("JobListRefAd", ("level", level), ("city", city), ("result", result));

    /// <summary>
    /// The key purchaseType is spelled unlike its neighbours, here and in LogUpgradeTruckEvent.
    /// Keys are plain strings, so renaming a parameter leaves them as they are.
    /// </summary>
    public static void LogUpgradeCityEvent(int level, string city, int city_level, string purchaseType) =>
        Send("UpgradeCity", ("level", level), ("city", city), ("city_level", city_level), ("purchaseType", purchaseType));

    public static void LogUpgradeTruckEvent(int level, int truck_id, int truck_level, string purchaseType) =>
        Send("UpgradeTruck",
            ("level", level), ("truck_id", truck_id), ("truck_level", truck_level), ("purchaseType", purchaseType));

    public static void LogBuyTruckEvent(int level, int truck_id, int truck_count, int route_count) =>
        Send("BuyTruck", ("level", level), ("truck_id", truck_id), ("truck_count", truck_count), ("route_count", route_count));

    /// <summary>
    /// AdManager calls this when a video is requested, before the outcome is known, so the count
    /// includes videos that never played. The location is the placement's name, with the step added
    /// unless it is 0: Free_Cash, or Free_Cash_2 for step 2.
    /// </summary>
    public static void LogWatchAdEvent(int level, string location) => Send("WatchAd", ("level", level), ("location", location));

    /// <summary>
    /// The experience argument is accepted but not sent, as in the arrival and delivery events
    /// below. Coin and cash are long and keep their full range.
    /// </summary>
    public static void LogSendTruckEvent(
        int level, string city_from, string city_to, int job_count, long reward_coin, long reward_cash, long reward_exp,
        int truck_id) =>
        Send("SendTruck",
            ("level", level), ("city_from", city_from), ("city_to", city_to), ("job_count", job_count),
            ("reward_coin", reward_coin), ("reward_cash", reward_cash), ("truck_id", truck_id));

    public static void LogArriveTruckEvent(
        int level, string city, int job_count, long reward_coin, long reward_cash, long reward_exp, int truck_id) =>
        Send("ArriveTruck",
            ("level", level), ("city", city), ("job_count", job_count), ("reward_coin", reward_coin),
            ("reward_cash", reward_cash), ("truck_id", truck_id));

    /// <summary>
    /// Materials are flattened into four numbered keys, so the position of an argument decides
    /// which material it is recorded as. Unlike the send and arrive events, this one carries no
    /// truck id.
    /// </summary>
    public static void LogDeliveryRewardEvent(
        int level, string city, int job_count, long reward_coin, long reward_cash, long reward_exp, long reward_material_1,
        long reward_material_2, long reward_material_3, long reward_material_4) =>
        Send("DeliveryReward",
            ("level", level), ("city", city), ("job_count", job_count), ("reward_coin", reward_coin),
            ("reward_cash", reward_cash), ("reward_material_1", reward_material_1), ("reward_material_2", reward_material_2),
            ("reward_material_3", reward_material_3), ("reward_material_4", reward_material_4));

    /// <summary>
    /// Has only the step and no player level, like LogTutorialEvent, so the two can be compared by
    /// step.
    /// </summary>
    public static void LogTutorialSkipEvent(int step) => Send("TutorialSkip", ("step", step));

    public static void LogFreeCashButtonEvent(int level) => Send("FreeCashButton", ("level", level));

    public static void LogZEBLEvent(int level, int step) => Send("ZEBL", ("level", level), ("step", step));

    public static void LogZEBLButtonEvent(int level) => Send("ZEBLButton", ("level", level));

    public static void LogTruckJobEvent(string location) => Send("TruckJob", ("location", location));

    public static void LogClickObjectEvent(int level, string location, string reward) =>
        Send("ClickObject", ("level", level), ("location", location), ("reward", reward));

    public static void LogPushNotificationEvent(int level, string type) =>
        Send("PushNotification", ("level", level), ("type", type));

    public static void LogGuideQuestEvent(int level, int step) => Send("GuideQuest", ("level", level), ("step", step));

    /// <summary>
    /// Four counts of the same type follow the cash: first both crate values, then both count
    /// values, each time normal before special.
    /// </summary>
    public static void LogOpenCrateEvent(
        int level, long cash, int normal_crate, int special_crate, int normal_count, int special_count) =>
        Send("OpenCrate",
            ("level", level), ("cash", cash), ("normal_crate", normal_crate), ("special_crate", special_crate),
            ("normal_count", normal_count), ("special_count", special_count));

    public static void LogPieceCollectEvent(int level, int truck_id) =>
        Send("PieceCollect", ("level", level), ("truck_id", truck_id));

    public static void LogPartsCraftEvent(int level, int shoplevel, string city) =>
        Send("PartsCraft", ("level", level), ("shoplevel", shoplevel), ("city", city));

    /// <summary>
    /// Sends neither level nor city, so a hint click can't be broken down by player progress from
    /// this event alone.
    /// </summary>
    public static void LogHintClickEvent(string type) => Send("HintClick", ("type", type));

    public static void LogCityClickEvent(int level, string city) => Send("CityClick", ("level", level), ("city", city));
}

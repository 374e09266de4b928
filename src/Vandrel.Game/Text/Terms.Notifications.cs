/*
 * Pairs the notification titles with their texts, where arrival and refuelling each have one title
 * but two texts, for a single truck and for all of them.
 */
namespace Vandrel;

// Desktop notifications.
public static partial class Terms
{
    public const int NotifyArrivalTitle = 20911;

    /// <summary>{0}: the truck's name.</summary>
    public const int NotifyTruckArrived = 20921;

    /// <summary>
    /// Counterpart of 20921 for all trucks at once, so there is no single name to fill in.
    /// </summary>
    public const int NotifyAllTrucksArrived = 20922;
    public const int NotifyRefuelTitle = 20912;

    /// <summary>{0}: the truck's name.</summary>
    public const int NotifyTruckRefuelled = 20923;

    public const int NotifyAllTrucksRefuelled = 20924;
    /// <summary>
    /// From here a title and its text are neighbours: 20926 with 20927, 20928 with 20929, 20930
    /// with 20931.
    /// </summary>
    public const int NotifyDeliveryEventTitle = 20926;
    public const int NotifyDeliveryEventText = 20927;
    public const int NotifyProductionTitle = 20928;
    public const int NotifyProductionText = 20929;
    public const int NotifyFactoryUpgradeTitle = 20930;
    public const int NotifyFactoryUpgradeText = 20931;
}

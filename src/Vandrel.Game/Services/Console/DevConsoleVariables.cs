namespace Vandrel.Manager;

/// <summary>The switches of the developer console. They are never saved, and only the console sets them.</summary>
public static class DevConsoleVariables
{
    /// <summary>Trucks drive at ten times their speed, without the booster.</summary>
    public static readonly DevVariable<bool> isTruckSpeedHack = new("Truck Speed Hack", false);

    /// <summary>Changing it sets the player's level.</summary>
    public static readonly DevVariable<int> userLv = new("User Lv", 1);

    /// <summary>The waits of the delivery event and the bonus crate last seconds.</summary>
    public static readonly DevVariable<bool> isDeliveryHack = new("Delivery Service Hack", false);

    /// <summary>The daily mission is renewed every minute.</summary>
    public static readonly DevVariable<bool> isNewDailyMsiion = new("New Daily Mission", false);

    /// <summary>Switching it on makes a set of level missions, off ends it.</summary>
    public static readonly DevVariable<bool> isLevelMission = new("Level Mission", false);

    public static readonly DevVariable<bool> isEventPack = new("Event Package", false);

    /// <summary>An emptied slot of a job board is refilled after 20 seconds.</summary>
    public static readonly DevVariable<bool> isCargoSlotTime = new("Cargo Slot Refresh Time Test", false);

    /// <summary>Planes carry cash, and their tally is reset every minute.</summary>
    public static readonly DevVariable<bool> isPlaneCash = new("Plane Cash Only", false);

    /// <summary>Every departure draws 5 for the offer of a video boost.</summary>
    public static readonly DevVariable<bool> isADBooster = new("Truck Boost AD", false);

    /// <summary>Productions and factory upgrades take 10 seconds.</summary>
    public static readonly DevVariable<bool> isCraft = new("Part Craft", false);

    /// <summary>No video is on offer.</summary>
    public static readonly DevVariable<bool> isADLoading = new("AD Loading", false);

    public static readonly DevVariable<bool> isDouble = new("Job Double", false);

    /// <summary>The tutorial shows its skip buttons.</summary>
    public static readonly DevVariable<bool> isTutorialSkip = new("Tutorial Skip", false);

    /// <summary>Changing it shows or hides the map's foliage.</summary>
    public static readonly DevVariable<bool> isTree = new("Map Tree", false);
}

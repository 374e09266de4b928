namespace Vandrel.Model;

/// <summary>Hands out truck identities: the clock's ticks, counted on when trucks are born in one instant.</summary>
sealed class BirthIds
{
    // The top bit marks a stamp as local time, and keeps it from ever being 0.
    const long LocalTimeFlag = long.MinValue;

    long last = LocalTimeFlag;

    /// <param name="fleet">Trucks of earlier runs, whose stamps come round again when the clock is set back.</param>
    public static long Next(IEnumerable<TruckModel> fleet)
    {
        var ids = App.Current.State<BirthIds>();
        var id = Math.Max(ids.last + 1, Time.Now.UtcTicks | LocalTimeFlag);
        while (fleet.Any(truck => truck.birthID == id)) id++;
        return ids.last = id;
    }
}

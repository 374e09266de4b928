/*
 * Works out what will finish while the player is away and queues it in the pending list.
 * OnPresenceChanged empties that list before it calls SetNotifications, so nothing is queued
 * twice. Trucks, factories and the delivery event each give an end time, the player's settings
 * decide which are passed on, and SendNotification drops those already past. Update then shows
 * each one when its time comes.
 */
namespace Vandrel.Manager;

// What there is to tell, and when.
public sealed partial class NotificationsManager
{
    /// <summary>A truck's own notifications add its place in the fleet to these ids.</summary>
    const int EachArrival = 100, EachRefuel = 200;

    /// <summary>
    /// LogAppEvent tells the kind of a clicked notification from these ranges. The truck at index 7
    /// has 107 and 207, so an index must stay below 100 to be logged as the right kind.
    /// </summary>
    const int AllArrived = 300, AllRefuelled = 400, PartsProduced = 500, FactoryUpgraded = 600, DeliveryStage = 700;

    static UserDataManager.UserData Data => UserDataManager.Instance.data;

    void SetNotifications()
    {
        PlanTrucks(Time.Now);
        // With no factory at this work, LastEnd gives the default date, which is long past, so
        // SendNotification drops it.
        var (craftEnd, upgradeEnd) = (LastEnd(CityModel.State.Craft), LastEnd(CityModel.State.Upgrade));
        if (Data.notiPartProduction.Value)
            SendNotification(PartsProduced, Terms.NotifyProductionTitle, Terms.NotifyProductionText, craftEnd);
        if (Data.notiProductionUpgrade.Value)
            SendNotification(FactoryUpgraded, Terms.NotifyFactoryUpgradeTitle, Terms.NotifyFactoryUpgradeText, upgradeEnd);
        if (Data.notiEventDelivery.Value && Data.deliveryData.Value is { isMove.Value: true, endTime.Value: var stageEnd })
            SendNotification(DeliveryStage, Terms.NotifyDeliveryEventTitle, Terms.NotifyDeliveryEventText, stageEnd);
    }

    void PlanTrucks(DateTimeOffset now)
    {
        // Starting from now means that an empty or idle fleet yields no news of a last arrival.
        var (lastArrival, lastRefuel) = (now, now);
        foreach (var (i, truck) in GameManager.Instance.trucks.Index())
        {
            // A tank only starts to fill when its truck has arrived. One that was just boosted is overdue by ages.
            var arrival = truck.IsMoving ? now.AddSeconds(Math.Max(0, truck.GetLeftTime())) : now;
            // With 60 seconds left to drive and 30 to refuel, these are 60 and 90 seconds from
            // now. For a truck that stands still they are 0 and 30, and the arrival is dropped.
            var refuel = arrival + truck.GetMaxRefuelTime();
            if (Data.notiEachTruckArrive.Value)
                SendNotification(EachArrival + i, Terms.NotifyArrivalTitle, About(truck, Terms.NotifyTruckArrived), arrival);
            if (Data.notiEachRefuelingComplete.Value)
                SendNotification(EachRefuel + i, Terms.NotifyRefuelTitle, About(truck, Terms.NotifyTruckRefuelled), refuel);
            // Tracked whatever the settings for single trucks are, since the notices for the whole
            // fleet have their own.
            if (arrival > lastArrival) lastArrival = arrival;
            if (refuel > lastRefuel) lastRefuel = refuel;
        }
        if (Data.notiAllTruckArrive.Value)
            SendNotification(AllArrived, Terms.NotifyArrivalTitle, Terms.NotifyAllTrucksArrived, lastArrival);
        if (Data.notiAllRefuelingComplete.Value)
            SendNotification(AllRefuelled, Terms.NotifyRefuelTitle, Terms.NotifyAllTrucksRefuelled, lastRefuel);
    }

    static string About(Truck truck, int term) => Localization.Format(term, truck.GetName());

    /// <summary>When the last factory that is doing this work finishes it.</summary>
    static DateTimeOffset LastEnd(CityModel.State work) =>
        Data.cityData.Where(city => city.state.Value == work).Select(city => city.productTime.Value).DefaultIfEmpty().Max();

    /// <summary>What is over already is no news.</summary>
    void SendNotification(int id, Words title, Words body, DateTimeOffset deliveryTime)
    {
        var left = deliveryTime - Time.Now;
        if (left <= TimeSpan.Zero) return;
        Log.Info($"SendNotification : {left}, {deliveryTime:O}, {title}, {body}, {deliveryTime:O}, {ChannelId}");
        // The texts become plain strings here, at planning time; Update only compares the time and
        // hands the record on.
        pending.Add(new GameNotification(id, title.ToString(), body.ToString(), deliveryTime));
    }
}

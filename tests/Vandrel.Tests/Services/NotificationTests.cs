/*
 * Checks which notifications are planned when the player leaves the game, and how they are shown,
 * withdrawn and clicked. BusyCompany builds a save in which trucks, factories and a delivery event
 * each end at a known second, and hands the game the recording Notifier as its service. Tests then
 * take away the focus or minimize the window, after which Pending holds the plan, and
 * AssertPlanned compares it in order. A return withdraws both what is planned and what is shown.
 */
namespace Vandrel.Tests;

public class NotificationTests
{
    readonly Notifier notifier = new();

    [Fact]
    public void EachKindIsPlannedForItsMoment()
    {
        // Turns on the two kinds that are sent for each truck, 100 and 200 plus the truck's index;
        // the fourth has neither, as it is parked with a full tank.
        using var game = BusyCompany(save => save.notiEachTruckArrive.Value = save.notiEachRefuelingComplete.Value = true);

        game.SetMinimized(true);

        // A tank fills in 1,500 s: the first truck's is half full, the second's empty, the third's 80 % and the fourth's full.
        AssertPlanned(
            (100, 100), (200, 100 + 750), (101, 300), (201, 300 + 1500), (202, 300), (300, 300), (400, 1800),
            (500, 900), (600, 4000), (700, 5000));
        Assert.StartsWith(game.Game.trucks[0].GetName(), NotificationsManager.Instance.Pending[0].Body);
    }

    [Fact]
    public void TheSwitchesChooseTheKinds()
    {
        using var game = BusyCompany();
        game.SetFocus(false);
        // Without the kinds for single trucks, 300 and 400 carry the last arrival and the last
        // full tank, and 500 the later of the two crafts.
        AssertPlanned((300, 300), (400, 1800), (500, 900), (600, 4000), (700, 5000));

        game.SetFocus(true);
        game.OpenSettings().Tap(Popup_Option.Instance.toggleAll);
        // After the second tap every kind is off.
        game.Tap(Popup_Option.Instance.toggleAll);
        game.SetFocus(false);
        AssertPlanned();
    }

    [Fact]
    public void TheyAreShownOnceAtTheirMomentsAndWithdrawnOnReturn()
    {
        using var game = BusyCompany();
        game.SetMinimized(true);
        game.Skip(TimeSpan.FromSeconds(280));
        Assert.Empty(notifier.Shown);
        // At 980 s, 300 and 500 are past their 300 and 900 s, while 400 waits until 1,800 s.
        game.Skip(TimeSpan.FromSeconds(700));
        Assert.Equal([300, 500], notifier.Shown);

        game.SetMinimized(false);
        // A day covers all planned moments, so an empty list shows that the unshown ones were
        // withdrawn too.
        game.Skip(TimeSpan.FromDays(1));

        Assert.Empty(notifier.Shown);
    }

    [Fact]
    public void LeavingDuringAVideoPlansNothing()
    {
        using var game = BusyCompany().WaitForVideo();
        using var video = AdManager.Instance.ShowReward(default).Subscribe();
        game.SetFocus(false);
        AssertPlanned();
    }

    [Fact]
    public void AClickRaisesTheWindowAndIsReportedByItsKind()
    {
        using var game = BusyCompany();
        // The last digits of 100 and 203 only tell the truck, so both are reported by their
        // hundred; 42 belongs to no kind.
        foreach (var id in (int[])[100, 203, 300, 400, 500, 600, 700, 42]) notifier.Clicks.Send(id);

        Assert.True(game.App.Display.RaiseRequested);
        Assert.Equal(
        [
            "Each JobComplete", "Each Full Fuel", "All JobComlete", "All Full Fuel", "Part Production", "Production Upgrade",
            "Event Delivery", "Unknown Notification id : 42",
        ], game.Sent("PushNotification").Select(sent => $"{sent["type"]}"));
    }

    /// <summary>Seconds count from the test clock's start, which is when the company's save was made.</summary>
    static void AssertPlanned(params (int Id, int Seconds)[] expected) => Assert.Equal(expected,
        NotificationsManager.Instance.Pending
            .Select(it => (it.Id, (int)Math.Round((it.DeliveryTime - new TestClock().Now).TotalSeconds))));

    TestGame BusyCompany(Action<UserDataManager.UserData>? edit = null)
    {
        var game = TestGame.Founded(save =>
        {
            Drive(save, secondsLeft: 100, fuel: 188, "BUFFALO", "PITTSBURGH");
            Drive(save, secondsLeft: 300, fuel: 0, "AUGUSTA", "MONTPELIER", "NEW YORK", "WASHINGTON D.C.");
            save.AddTruck(101, "NEW YORK", "BOSTON").fuel.Value *= 0.8f;
            save.AddTruck(101, "PITTSBURGH", "NEW YORK");
            foreach (var isOpen in save.cloudOpen.Concat(save.roadData.Select(road => road.isOpen))) isOpen.Value = true;
            Work(save, factory: 0, CityModel.State.Craft, 900);
            Work(save, factory: 1, CityModel.State.Craft, 600);
            Work(save, factory: 2, CityModel.State.Upgrade, 4000);
            save.deliveryData.Value = new() { hasEvent = new(true), isMove = new(true), endTime = new(Time.Now.AddSeconds(5000)) };
            // Runs last, so a test's edit overrides the values set above.
            edit?.Invoke(save);
        }, new TestSetup { Services = [notifier] });
        game.Frames(2);
        return game;
    }

    /// <summary>A starter truck needs 1.5 s for a unit of road.</summary>
    static void Drive(UserDataManager.UserData save, int secondsLeft, float fuel, params string[] path)
    {
        var truck = save.AddTruck(101, path);
        // Send takes the time already driven. A path of 400 units lasts 600 s, so with 100 s left
        // the truck set off 500 s ago.
        truck.Send(TimeSpan.FromSeconds(SavedGames.Length(path) * 1.5 - secondsLeft), path);
        truck.fuel.Value = fuel;
    }

    static void Work(UserDataManager.UserData save, int factory, CityModel.State work, int seconds)
    {
        var city = save.cityData.Single(city => city.id.Value == Datas.partsProduction[factory].city);
        (city.state.Value, city.productTime.Value) = (work, Time.Now.AddSeconds(seconds));
    }

    sealed class Notifier : INotifier
    {
        bool isReady;

        public Signal<int> Clicks { get; } = new();
        public List<int> Shown { get; } = [];
        public Observable<int> Clicked => Clicks;

        public void Initialize() => isReady = true;

        public void Show(GameNotification notification)
        {
            // Before Initialize nothing is recorded, so a test that expects entries also proves
            // the call was made.
            if (isReady) Shown.Add(notification.Id);
        }

        public void DismissAll() => Shown.Clear();
    }
}

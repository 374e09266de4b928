/*
 * Leaves the game minimised while its trucks refuel and checks the notifications that fall due,
 * with a service on the bus, with a bus that has none, and with no bus at all. LeaveWhileTanksFill
 * prepares the save and returns the minimised game, so the bus and the service must be up before
 * it is called.
 */
namespace Vandrel.Desktop.Tests;

public sealed class NotificationTests : IDisposable
{
    const string Complaint = "No desktop notifications";

    readonly Computer computer = new Computer().WithScreen();

    public void Dispose() => computer.Dispose();

    [Fact]
    public void AClickOnANotificationBringsTheGameBackAndWithdrawsThemAll()
    {
        using var server = new NotificationServer(computer.StartBus()).Start();
        var game = LeaveWhileTanksFill();
        game.WaitUntil(() => server.Shown.Count >= 2, "two notifications");
        // Whichever comes first will do, since a click on one has to withdraw them all.
        var (id, (app, title, body)) = server.Shown.First();
        Assert.Equal(("Vandrel", "Tank full"), (app, title));
        Assert.EndsWith("is refueled and ready to roll.", body);

        // An id the game never got must not bring it back or be reported; the single report below
        // covers this.
        server.Click(9999); // Another program's.
        server.Click(id);

        game.WaitForLog("Resumed.");
        game.WaitUntil(() => server.Shown.IsEmpty, "their withdrawal");
        game.CloseCleanly();
        var report = Assert.Single(
            File.ReadLines(computer.DataFile(AnalyticsFile.FileName)), line => line.Contains("PushNotification"));
        Assert.Contains("Each Full Fuel", report);
        Assert.DoesNotContain(Complaint, game.Log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAServiceTheGameRunsAndSaysSoOnce(bool hasBus)
    {
        if (hasBus) computer.StartBus();
        var game = LeaveWhileTanksFill();
        game.WaitForLog(Complaint);
        // Long enough for a notification to fall due.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        game.Restore();
        game.CloseCleanly();
        // Tanks go on filling during the wait, so a complaint for each notification would show up
        // here as a second line.
        Assert.Single(game.Log.Split('\n'), line => line.Contains(Complaint));
    }

    /// <summary>A tank gets full every three seconds for minutes, so it does not matter how long the launch takes.</summary>
    RunningGame LeaveWhileTanksFill()
    {
        // The first start builds the executable, which must not eat into those minutes.
        computer.StartGame("--help").WaitForExit();
        using (var rehearsal = new TestGame(new TestSetup { Clock = { Now = DateTimeOffset.UtcNow } }))
        {
            var save = SavedGames.Founded();
            save.notiEachRefuelingComplete.Value = true;
            // Truck i lacks i * 3 / 1500 of its fuel: the first 0.2 %, due after 3 seconds, and
            // the sixtieth 12 %, due after 180.
            for (var i = 1; i <= 60; i++) save.AddTruck(101).fuel.Value *= 1 - i * 3 / 1500f;
            rehearsal.App.Preferences.SetString(UserDataManager.SaveKey, SaveText.Write(save));
            // Consent is given beforehand, so the launch goes to the map without asking.
            rehearsal.App.Preferences.SetInt(TitleScene.ConsentKey, 1);
            // Closed before the copy, so that the file is written by then.
            File.Copy(rehearsal.Close().Folder[Preferences.FileName], computer.DataFile(Preferences.FileName));
        }
        var game = computer.Launch();
        game.WaitForMap();
        game.Minimize();
        return game;
    }
}

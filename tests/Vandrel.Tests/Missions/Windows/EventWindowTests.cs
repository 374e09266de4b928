/*
 * Plays the delivery event and the speed booster through their windows, with the clock moved
 * between the steps. Each reward is checked against the totals in the save, also after a crash
 * right behind a claim, where it must be neither lost nor paid twice. Checks and Ticks count the
 * marks that a window shows, which stand for claimed stages and watched videos.
 */
namespace Vandrel.Tests;

public sealed class EventWindowTests
{
    [Fact]
    public void Five_days_of_the_delivery_event_pay_each_stage_once_and_then_it_starts_over()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 2);
        var (gold, cash) = (game.Gold, game.Cash);
        // The absences last one, two and three days, yet each brings just one new stage.
        for (var stage = 0; stage < 3; stage++) game.ClaimDeliveryStage().Relaunch(TimeSpan.FromDays(1 + stage));
        game.Tap(game.OpenDeliveryEvent().btnClaim);
        // The crash comes while the fourth reward is still on show; the totals below include it.
        game.RelaunchAfterCrash().Skip(TimeSpan.FromDays(1));
        var window = game.OpenDeliveryEvent();
        game.Tap(window.btnClaim);
        game.ClaimReward();

        Assert.Equal((gold + 2000, cash + 45, 2), (game.Gold, game.Cash, game.Data.crate[1].Value));
        Assert.Equal(("23h 59m ", false, 5), (window.txtTime.Text, window.btnClaim.Active, Checks(window)));

        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal(("ATLANTA", true, 0), (window.txtTargetCityName.Text, game.CanTap(window.btnClaim), Checks(window)));
    }

    [Fact]
    public void The_truck_travels_with_the_clock_and_waits_in_its_city()
    {
        using var game = TestGame.AfterTutorial(save => save.lv.Value = 2);
        game.ClaimDeliveryStage();
        // The trip takes 24 hours, and the hours add up from launch to launch. A clock set back by
        // 5 leaves the truck at the start without a longer wait: 6 hours later it has done 6/24 =
        // 0.25, and after 12 more 18/24 = 0.75.
        foreach (var (hours, share) in ((int, float)[])[(-5, 0), (6, 0.25f), (12, 0.75f), (100, 1)])
        {
            var window = game.Relaunch(TimeSpan.FromHours(hours)).OpenDeliveryEvent();
            var (from, to) = (window.cells[0].ScreenRect.Center.X, window.cells[1].ScreenRect.Center.X);
            Assert.Equal(float.Lerp(from, to, share), window.truck.ScreenRect.Center.X, tolerance: 1);
            Assert.Equal((share == 1, share < 1), (window.btnClaim.Active, window.txtOnDeliverty.Active));
        }
    }

    [Fact]
    public void Only_finished_videos_add_booster_time_and_three_earn_one_crate_a_day()
    {
        using var game = TestGame.Founded(save =>
        {
            save.lv.Value = 2;
            save.AddTruck(101, "BUFFALO", "PITTSBURGH");
        });
        var window = game.OpenSpeedBooster();
        game.WaitForVideo().Tap(window.offer.btnWatch);
        game.CancelVideo().Tap(window.offer.btnPrepare);
        // The cancelled video has added no time and no tick.
        Assert.Equal(("--m --s", 0, Sfx.Require), (window.txtBoosterTime.Text, Ticks(window), game.Sounds.Played[^1]));

        for (var videos = 0; videos < 3; videos++)
        {
            Assert.Equal((videos, false), (Ticks(window), window.btnCollect.Active));
            game.WaitForVideo().Tap(window.offer.btnWatch);
            game.WatchVideo();
        }
        // Three videos of 30 minutes make 90, of which a moment has already passed.
        Assert.Equal("1h 29m ", window.txtBoosterTime.Text);
        game.Tap(window.btnCollect);

        // The crash follows the claim directly, so both the crate and the day's delay must already
        // be in the save.
        window = game.RelaunchAfterCrash().OpenSpeedBooster();
        Assert.Equal((1, false, "23h 59m "), (game.Data.crate[1].Value, window.btnCollect.Active, window.txtNextTime.Text));
        game.Skip(TimeSpan.FromDays(1));
        Assert.Equal((0, true), (Ticks(window), game.Sees(Terms.BonusCrateOffer)));
    }

    static int Checks(Popup_DeliveryService window) => window.cells.Count(cell => cell.check.IsShown);

    static int Ticks(Popup_OperationManager window) => window.ticks.Count(tick => tick.IsShown);
}

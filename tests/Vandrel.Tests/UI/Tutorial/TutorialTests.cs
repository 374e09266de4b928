/*
 * Plays the tutorial in full and tries to derail it with random input, resizes, a relaunch, a
 * crash, the developer's skip and a torn save. Most steps go through FollowPointer, which clicks
 * where the overlay's cursor points, while PlayTutorial goes all the way to the end. The reward of
 * 10,000 gold and 100 cash serves as the measure of a proper ending: it must arrive once,
 * whichever way the tutorial finishes. One test also ties the ready-made save of
 * TestGame.AfterTutorial, on which other tests build, to the state that real play leaves.
 */
namespace Vandrel.Tests;

public sealed class TutorialTests
{
    static UITutorial Overlay => UITutorial.Instance;

    [Fact]
    public void A_new_player_clicks_from_the_first_launch_through_the_tutorial_and_a_second_delivery_to_level_2()
    {
        using var game = new TestGame().Launch();
        game.Tap(Terms.AcceptAndPlay);
        game.WaitForMap();
        var (gold, cash) = (game.Gold, game.Cash);

        game.PlayTutorial();
        Assert.Equal((gold + 10_000, cash + 100), (game.Gold, game.Cash));
        // Each step is reported once and in order; a repeated or missing report changes this text.
        Assert.Equal("1 2 3 4 5 6 7", string.Join(' ', game.Sent("Tutorial").Select(sent => sent["step"])));
        Assert.True(UIGuideQuest.Instance.goCharacter.IsShown);

        // Five minutes bring the tutorial's truck to New York, where the tap collects 250 gold on
        // top of the 10,000.
        game.DismissGuide().Skip(TimeSpan.FromMinutes(5));
        game.TapCity("NEW YORK");
        Assert.Equal(gold + 10_250, game.Gold);

        // What a job pays is up to the dice, so the level may take a trip or two more.
        string[] stops = ["NEW YORK", "WASHINGTON D.C.", "NEW YORK", "MONTPELIER"];
        // Pairs each stop with the next, which gives three trips: New York to Washington, back
        // again, then New York to Montpelier.
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            game.OpenJobBoard(from).SelectParkedTruck(game.Game.trucks[1]).LoadAll(to).DriveTo(to).Depart().TapBack();
            game.Skip(TimeSpan.FromMinutes(10));
            // The cargo waits in the city until it is tapped, so the pay and the level come from
            // the next line.
            Assert.NotEmpty(game.City(to).completeCargoModels);
            game.TapCity(to).ClaimLevelUps();
            if (game.Data.lv.Value > 1) break;
        }
        Assert.Equal(2, game.Data.lv.Value);

        gold = game.Gold;
        game.Relaunch();
        Assert.Equal((2, gold, false), (game.Data.lv.Value, game.Gold, game.IsOpen<UITutorial>()));
    }

    [Fact]
    public void The_ready_made_company_of_the_tests_is_the_one_that_the_tutorial_leaves()
    {
        string[] played;
        // Company reads through static instances, so the played game must be turned into text
        // before it is disposed and the second one starts.
        using (var game = TestGame.NewGame().PlayTutorial()) played = Company(game);
        using var ready = TestGame.AfterTutorial();
        Assert.Equal(played, Company(ready));

        // Gives each reward as destination and amount, such as "BOSTON:250", for the cargo aboard
        // the trucks.
        static IEnumerable<string> Pay(Cargo job) => job.model.rewardModels.Select(pay => $"{job.to.Value}:{pay.count.Value}");

        // Whatever depends on the dice or on the seconds that the clicks took is left out.
        static string[] Company(TestGame game) =>
        [
            $"{game.Gold} {game.Cash} {game.Data.lv.Value} {game.Data.exp.Value} {game.Data.truckColorIndex.Value}",
            string.Join(' ', Enum.GetValues<UserDataManager.BoosterType>().Select(UserDataManager.Instance.GetBooster)),
            string.Join(' ', game.Data.truckPiecesUnlock.Select(unlocked => unlocked.Value)),
            $"{GuideQuestManager.Instance.model.index.Value} {GuideQuestManager.Instance.model.questModel.Value!.count.Value}",
            string.Join(' ', game.Data.achievementData.Value!.model.Select(cell => cell.quest.Value.count.Value)),
            .. game.Game.trucks.Select(truck =>
                $"{truck.data.id} {truck.currentStation.Value} {truck.model.colorIndex.Value} {truck.model.fuel.Value:0} "
                + string.Join(' ', truck.pathStation) + string.Join(' ', truck.cargos.SelectMany(Pay))),
            .. game.Game.roads.Select(road => $"{road.model.isOpen.Value} {game.Game.trucks.IndexOf(road.truck.Value!)}"),
            .. game.Game.cities.Select(city =>
                $"{city} {city.model.state.Value} {string.Join(' ', city.cargos.Select(job => job.to.Value))}"),
        ];
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 900)]
    [InlineData(2560, 800)]
    public void The_pointer_sits_on_its_target_clear_of_the_message_and_follows_a_resize(int width, int height)
    {
        using var game = TestGame.NewGame(new TestSetup { WindowSize = new(width, height) });
        // In the order of the tutorial's steps. They are functions because each position has to be
        // read anew after every resize.
        Func<Vector2>[] targets =
        [
            () => game.OnScreen(game.City("MONTPELIER").Position),
            () => game.CityMenu.btnJob.ScreenRect.Center,
            () => game.Board.scrollerPlatform.Cells[0].ScreenRect.Center,
            () => game.City("NEW YORK").ui.btnDot.ScreenRect.Center,
            () => game.Board.btnDepart.ScreenRect.Center,
            () => UIMain.Instance.buttonBack.ScreenRect.Center,
        ];
        foreach (var target in targets)
        {
            // Goes to another size and back, so the pointer must follow both ways and not just be
            // placed well at the start.
            foreach (var size in (Vector2[])[new(width, height), new(1024, 768), new(width, height)])
            {
                game.Resize(size.X, size.Y);
                game.Wait(0.7);
                Assert.True(game.CanTap(Overlay.btnCusor) && Overlay.btnCusor.ScreenRect.Contains(target()),
                    $"Step {game.TutorialStep}");
                // No visible box of the overlay may cover the spot that the player is asked to
                // click.
                Assert.DoesNotContain(Overlay.Root.Tree().OfType<Box>(), box => box.IsShown && box.ScreenRect.Contains(target()));
            }
            game.FollowPointer();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void No_flurry_of_clicks_drags_wheel_turns_and_keys_leads_it_astray(int seed)
    {
        using var game = TestGame.NewGame();
        // A fixed seed repeats the same moves on each run, so a failure can be replayed.
        var (dice, gold) = (new Random(seed), game.Gold);
        Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * game.App.Display.Size;
        var input = game.App.Input;

        for (var moves = 0; game.Data.hasTutorial.Value; moves++)
        {
            // Turns a tutorial that no longer advances into a failure that names the step, instead
            // of an endless loop.
            Assert.True(moves < 400, $"Stuck on step {game.TutorialStep}");
            game.Drag(Anywhere(), Anywhere(), steps: 2);
            input.TurnWheel(dice.Next(-9, 9));
            input.HitKey((Key)dice.Next(2));
            // Every fourth move (3, 7, 11 and so on) goes to the pointer if it is shown, so the
            // tutorial can advance: up to 100 chances in 400 moves. The rest land anywhere.
            var spot = moves % 4 == 3 && Overlay.btnCusor.IsShown ? Overlay.btnCusor.ScreenRect.Center : Anywhere();
            input.MovePointer(spot);
            // Three clicks fall within one frame, so a step may be clicked again before the game
            // has had a frame to react.
            for (var clicks = 0; clicks < 3; clicks++)
            {
                input.Press();
                input.Release();
            }
            game.Frame();
        }

        game.ClaimReward();
        // However wild the input, the outcome is that of a calm player: one truck on its way to
        // New York with a load of 5, and one reward.
        var sent = Assert.Single(game.Game.trucks, truck => truck.IsMoving);
        Assert.Equal(("NEW YORK", 5), (sent.pathStation[^1].name, sent.CargoWeight.Value));
        Assert.Equal((gold + 10_000, game.Game.worldMapState), (game.Gold, game.Game.CurrentState));
    }

    [Fact]
    public void Closed_midway_it_starts_over_and_closed_on_its_reward_it_has_paid_once()
    {
        using var game = TestGame.NewGame();
        var gold = game.Gold;
        while (game.TutorialStep < 5) game.FollowPointer();

        game.Relaunch(after: TimeSpan.FromHours(1));
        // Nothing of the half-played run is kept: the step is back at 0, and the trucks, routes
        // and roads are those of the start.
        Assert.Equal((0, 6, 5, 8),
            (game.TutorialStep, game.Game.trucks.Count, game.Game.RouteCount.Value, game.Game.RoadCount.Value));
        Assert.Single(game.City("MONTPELIER").cargos);
        Assert.True(game.Sees(Terms.TutorialClickCity));

        while (game.TutorialStep < 6) game.FollowPointer();
        game.Click(new Vector2(20, 300));
        Assert.True(game.IsOpen<Popup_Reward>());
        // The crash comes while the reward window is still open. The gold is there afterwards
        // without a claim, so it was paid and saved before the window was answered.
        game.RelaunchAfterCrash();
        Assert.Equal((gold + 10_000, 6, false), (game.Gold, game.Game.trucks.Count, game.IsOpen<UITutorial>()));
    }

    [Fact]
    public void A_developer_can_skip_it_for_the_same_reward_or_think_better_of_it()
    {
        using var game = TestGame.NewGame().FollowPointer();
        Assert.False(Overlay.btnSkip.IsShown);
        DevConsoleVariables.isTutorialSkip.Value = true;
        game.Tap(Overlay.btnSkip);
        // The left button declines, and the tutorial goes on from where it stood; the right one
        // skips.
        game.Tap(Popup_Tutorial_Skip.Instance.btnLeft);

        game.FollowPointer().Tap(Overlay.btnSkip);
        game.Tap(Popup_Tutorial_Skip.Instance.btnRight);
        game.ClaimReward().Load(to: "WASHINGTON D.C.");
        // The skip is reported at step 2 because the pointer was followed twice: once in the setup
        // and once after declining.
        Assert.Equal(("2", 110), ($"{game.Sent("TutorialSkip").Single()["step"]}", game.Cash));
    }

    [Fact]
    public void The_notice_of_a_lost_save_is_answered_before_the_tutorial_starts()
    {
        using var game = new TestGame();
        // Broken JSON has to be in place before the first launch, since the save is read then.
        game.App.Preferences.SetString(UserDataManager.SaveKey, "{ torn");
        game.Play().Tap(Terms.Ok);
        // Reaching the end is the check: the tutorial must be playable once the notice has been
        // answered.
        game.PlayTutorial();
    }
}

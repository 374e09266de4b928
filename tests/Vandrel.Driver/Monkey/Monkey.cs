namespace Vandrel.Tests;

/// <summary>
/// Plays at random and checks the <see cref="Invariants"/> after every step. The same seed on the same game takes the same steps.
/// </summary>
public sealed partial class Monkey
{
    const int StepsRemembered = 30, StepsBetweenSaveChecks = 40, StepsBetweenDrawings = 25, StepsBetweenReturns = 250;

    /// <summary>Enough to claim all 300 levels on the way, which a damaged save may be owed.</summary>
    const int LongestWayBack = 5000;

    readonly TestGame game;
    readonly int seed;
    readonly Random random;
    readonly Invariants invariants;
    readonly ButtonPicker buttons;
    readonly Queue<string> lastSteps = [];

    /// <summary>In milliseconds. In a hasty spell the steps come while things still slide.</summary>
    int longestPause;

    public Monkey(TestGame game, int seed)
    {
        (this.game, this.seed, random) = (game, seed, new Random(seed));
        (invariants, buttons) = (new Invariants(game), new ButtonPicker(game, random));
    }

    public int Steps { get; private set; }

    /// <summary>How many steps began on each screen or window.</summary>
    public Dictionary<string, int> Visits { get; } = [];

    string Place => game.IsPlaying ? $"{game.Game.CurrentState}".Split('.')[^1] : "Title";

    /// <summary>The seeds take turns: a new game, one just past the tutorial, a young company with money, a late one.</summary>
    public static TestGame GameFor(int seed)
    {
        var setup = new TestSetup { Seed = seed * 1000 };
        return (seed % 4) switch
        {
            0 => TestGame.NewGame(setup),
            1 => TestGame.AfterTutorial(setup: setup),
            2 => TestGame.AfterTutorial(save => SavedGames.Enrich(save, level: 1 + seed / 4 % 40), setup),
            _ => TestGame.LateGame(setup: setup),
        };
    }

    /// <summary>Takes at least this many steps, and ends on the plain map. A fault is thrown with its last steps.</summary>
    public void Play(int steps)
    {
        try
        {
            while (Steps < steps)
            {
                longestPause = OneOf([20, 120, 333, 333]);
                for (var left = Math.Min(steps - Steps, random.Next(2 * StepsBetweenReturns)); left > 0; left--) Step(PickMove());
                ReturnToMap();
            }
            invariants.CheckSave();
        }
        catch (Exception fault)
        {
            var what = fault is PlayException ? fault.Message : $"{fault}";
            throw new PlayException($"Seed {seed}, step {Steps}: {what}\nThe last steps:\n{string.Join('\n', lastSteps)}");
        }
    }

    void Step(Action move)
    {
        Steps++;
        Visits[Place] = Visits.GetValueOrDefault(Place) + 1;
        move();
        LetTimePass();
        invariants.Check();
        if (Steps % StepsBetweenSaveChecks == 0) invariants.CheckSave();
        if (Steps % StepsBetweenDrawings == 0) game.App.Ui.Draw();
    }

    /// <summary>Told before the deed, so that the step which fails is in the report.</summary>
    void Tell(string deed)
    {
        lastSteps.Enqueue($"  {Steps} {Place}: {deed}");
        if (lastSteps.Count > StepsRemembered) lastSteps.Dequeue();
    }

    void LetTimePass()
    {
        for (var frames = random.Next(3); frames > 0; frames--) game.Frame(TimeSpan.FromMilliseconds(random.Next(longestPause)));
    }

    /// <summary>Backs out with Esc, and where that does nothing, with whatever can be clicked.</summary>
    void ReturnToMap()
    {
        for (var giveUp = Steps + LongestWayBack; !HasSettledOnMap();)
        {
            if (Steps > giveUp) throw new PlayException("The map cannot be reached any more.");
            var before = Place;
            Step(PressBack);
            if (Place == before) Step(ClickButton);
        }
        invariants.CheckPlainMap();
    }

    bool HasSettledOnMap()
    {
        bool IsOnMap() =>
            game.IsPlaying && game.Game.CurrentState == game.Game.worldMapState && game.CanTap(UIMain.Instance.buttonHQ);

        if (!IsOnMap()) return false;
        for (var frames = 0; frames < 4; frames++) game.Frame(TimeSpan.FromSeconds(0.3));
        return IsOnMap();
    }
}

/*
 * Starts the game under conditions that it must turn down, then checks its exit code, its printed
 * lines and the save in the data folder. The constructor writes a made-up save before each test,
 * and tests that let a first copy run delete it again. With a screen, the refusal's window has to
 * be closed before the exit code can be checked.
 */
namespace Vandrel.Desktop.Tests;

/// <summary>Whatever keeps the game from starting is told in one line, and costs the player nothing.</summary>
public sealed class RefusalTests : IDisposable
{
    const string Stored = """{"GDPR":1,"savedata":"precious"}""";

    readonly Computer computer = new();

    public RefusalTests() => File.WriteAllText(computer.DataFile("preferences.json"), Stored);

    public void Dispose() => computer.Dispose();

    [Theory]
    [InlineData("--version", "^1.0.82$")]
    [InlineData("--help", "--data-dir <DIR>")]
    public void AQuestionIsAnsweredWithoutAWindowOrADataFolder(string option, string answer)
    {
        var game = computer.StartGame(option);
        Assert.Equal(0, game.WaitForExit());
        // Without the multiline option, ^ and $ make the version the whole output, while the help
        // text is merely searched for its option.
        Assert.Matches(answer, string.Join('\n', game.Output));
        Assert.False(Directory.Exists(computer.Home[".local/share/Vandrel"]));
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir", "--data-dir", "")]
    [InlineData("--data-dir", "--data-dir", "--dev")]
    [InlineData("Cannot use the data folder /dev/null/data", "--data-dir", "/dev/null/data")]
    public void ABadCommandLine(string complaint, params string[] arguments) => AssertRefused(complaint, arguments);

    [Fact]
    public void NoDisplay()
    {
        AssertRefused("no display", "--data-dir", computer.DataDir);
        // No folder is named this time, so the default one is used, and its log must be there
        // although the start was refused.
        AssertRefused("no display");
        Assert.True(File.Exists(computer.Home[".local/share/Vandrel/vandrel.log"]));
    }

    [Fact]
    public void AnOpenGLThatIsTooOld()
    {
        computer.WithScreen().Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused("OpenGL 3.3", "--data-dir", computer.DataDir);
    }

    [Fact]
    public void ASecondCopyUntilTheFirstIsGoneEvenByACrash()
    {
        File.Delete(computer.DataFile("preferences.json"));
        var first = computer.WithScreen().Launch();
        AssertShownAndClosed("already running", computer.Launch(), key: "Return");
        Assert.False(first.Process.HasExited);

        // KILL cannot be caught, so the first copy gets no chance to clean up after itself.
        // Waiting for its end keeps the next launch from meeting a copy that is still dying.
        first.Process.Signal("KILL");
        first.Process.WaitForExit();
        computer.Launch().CloseCleanly();
    }

    [Fact]
    public void OnWindowsTheSystemsMessageBoxSaysItAndAnInstantEnterClosesIt()
    {
        Assert.SkipUnless(Computer.HasWine, "Wine is not installed.");
        File.Delete(computer.DataFile("preferences.json"));
        var first = computer.WithScreen().WithWine().Launch();
        var refused = computer.Launch();
        refused.Hit("Return");
        Assert.Equal(1, refused.Process.WaitForExit());
        Assert.Contains("already running", Assert.Single(refused.Process.Errors));
        first.CloseCleanly();
    }

    [Fact]
    public void AFolderThatCannotBeUsedIsShownInAWindowToo()
    {
        // A folder cannot be opened as a file, so one under the lock's name makes the data folder
        // unusable.
        Directory.CreateDirectory(computer.DataFile("vandrel.lock"));
        AssertShownAndClosed("Cannot use the data folder", computer.WithScreen().Launch());
        Assert.Equal(Stored, File.ReadAllText(computer.DataFile("preferences.json")));
    }

    /// <summary>A player who started the game from an icon sees no terminal, so a window says it too, until closed.</summary>
    /// <param name="key">Closes the window with a press and release of this key at once, rather than a click on Close.</param>
    static void AssertShownAndClosed(string complaint, RunningGame refused, string? key = null)
    {
        // The Close button sits in the middle of the window's foot.
        var close = Vector2.Zero;
        // Drawing may lag behind the window, so each look works out the place anew: in a window of
        // 400 by 200 the button's middle is (200, 146), and over 40% of the 120 by 16 pixels
        // around it must be green.
        refused.WaitUntil(() =>
        {
            var look = refused.Look();
            close = new Vector2(look.Width / 2f, look.Height - 54);
            return look.Share(new Rect(close.X - 60, close.Y - 8, 120, 16), Palette.Green) > 0.4;
        }, "the Close button");
        Assert.Contains(complaint, Assert.Single(refused.Process.Errors));

        if (key is null) refused.Click(close);
        else refused.Hit(key);
        Assert.Equal(1, refused.Process.WaitForExit());
        Assert.Single(refused.Process.Errors);
        Assert.Empty(refused.Process.Output);
    }

    void AssertRefused(string complaint, params string[] arguments)
    {
        AssertComplains(complaint, arguments);
        // The wildcard also finds a temporary file or a copy left beside the save, and Single then
        // fails.
        Assert.Equal(Stored, File.ReadAllText(Assert.Single(Directory.GetFiles(computer.DataDir, "preferences*"))));
    }

    void AssertComplains(string complaint, params string[] arguments)
    {
        var game = computer.StartGame(arguments);
        // WaitForExit comes first because it also waits for both streams to be read out; before
        // that, lines could still be missing.
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(complaint, Assert.Single(game.Errors));
        Assert.Empty(game.Output);
    }
}

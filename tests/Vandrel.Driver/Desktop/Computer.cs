using System.Reflection;

namespace Vandrel.Desktop.Tests;

/// <summary>A player's machine for one test: a home folder, no sound card and, once it is turned on, a screen.</summary>
public sealed class Computer : IDisposable
{
    static readonly Lazy<string> Published = new(() => Publish("linux-x64")), PublishedForWindows = new(() => Publish("win-x64"));

    // Two publications at once would build the same projects over each other.
    static readonly Lock Publishing = new();

    readonly Stack<ChildProcess> started = [];
    bool onWine;

    public Computer()
    {
        File.WriteAllText(Home["alsa.conf"], "");
        Environment = new()
        {
            ["HOME"] = Home.Path,
            ["DOTNET_ROOT"] = null,
            ["XDG_DATA_HOME"] = null,
            ["XDG_CONFIG_HOME"] = null,
            ["DISPLAY"] = null,
            ["WAYLAND_DISPLAY"] = null,
            ["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=" + Home["no-bus"],
            ["PULSE_SERVER"] = "unix:" + Home["no-sound"],
            ["ALSA_CONFIG_PATH"] = Home["alsa.conf"],
            ["PATH"] = Directory.CreateDirectory(Home["bin"]).FullName + ":" + System.Environment.GetEnvironmentVariable("PATH"),
        };
    }

    /// <summary>The folder that players get, rather than the development build that the tests are. Made on first use.</summary>
    public static string GameFolder => Published.Value;

    /// <summary>Whether the Windows folder can be played here.</summary>
    public static bool HasWine =>
        OperatingSystem.IsLinux() && (System.Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, "wine")));

    public TempFolder Home { get; } = new();

    /// <summary>What programs started from now on find in their environment.</summary>
    public Dictionary<string, string?> Environment { get; }

    public string DataDir => Home["data"];

    /// <summary>The X server keeps the picture on the screen in this file.</summary>
    internal string FrameBuffer => Home["Xvfb_screen0"];

    /// <summary>
    /// Starts an X server of this computer's own and, unless told not to, a window manager. By default the screen has room
    /// for the window as the game asks for it; on a smaller one the game opens a smaller window.
    /// </summary>
    public Computer WithScreen(int width = 1600, int height = 1000, bool managed = true)
    {
        var server = Start("Xvfb",
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Home.Path, "-noreset", "-nolisten", "tcp");
        Wait.Until(() => server.Output.Count > 0, server.ToString);
        (Environment["DISPLAY"], Screen, IsManaged) = (":" + server.Output.First(), new(0, 0, width, height), managed);
        if (!managed) return this;
        var manager = Start("openbox", "--sm-disable", "--startup", $"touch {Home["managed"]}");
        Wait.Until(() => File.Exists(Home["managed"]), manager.ToString);
        return this;
    }

    /// <summary>The screen, in pixels.</summary>
    public Rect Screen { get; private set; }

    /// <summary>Whether a window manager frames the windows and gives them the focus.</summary>
    public bool IsManaged { get; private set; }

    /// <summary>From now on the game is the Windows folder, run by Wine in a Windows of this computer's own.</summary>
    public Computer WithWine()
    {
        Environment["WINEPREFIX"] = Home["wine"];
        Environment["WINEDEBUG"] = "-all";
        // No sound card, as for the other games here: without its drivers Wine says nothing about the missing device.
        Environment["WINEDLLOVERRIDES"] = "winealsa.drv,winepulse.drv,wineoss.drv=d";
        // Wine cannot yet give .NET the memory that is writable and executable by turns.
        Environment["DOTNET_EnableWriteXorExecute"] = "0";
        Run("wineboot", "--init");
        onWine = true;
        return this;
    }

    /// <summary>
    /// Starts a session bus of this computer's own, which starts no service by itself, and returns its address.
    /// </summary>
    public string StartBus()
    {
        File.WriteAllText(Home["bus.conf"], $"""
            <busconfig>
              <listen>unix:path={Home["bus"]}</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
            </busconfig>
            """);
        var bus = Start("dbus-daemon", "--nofork", "--print-address", "--config-file", Home["bus.conf"]);
        Wait.Until(() => bus.Output.Count > 0, bus.ToString);
        return Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Output.First();
    }

    /// <summary>The path of a file in the data folder, which is made if need be.</summary>
    public string DataFile(string name) => Path.Combine(Directory.CreateDirectory(DataDir).FullName, name);

    /// <summary>Starts the game of a player who is past the tutorial, and waits for the map.</summary>
    public RunningGame LaunchAfterTutorial()
    {
        File.WriteAllText(DataFile(Preferences.FileName), Rehearsal.PreferencesAfterTutorial());
        var game = Launch();
        var bar = Rehearsal.LoadingBar();
        game.WaitForMap();
        game.WaitUntil(() => game.Look().Share(bar, Palette.Yellow) < 0.4, "the loading bar to leave the screen");
        return game;
    }

    /// <summary>Starts the game over <see cref="DataDir"/> and waits for its window.</summary>
    public RunningGame Launch() => new(this);

    // Tests that are run in the background ignore interrupts, and the game would inherit that.
    public ChildProcess StartGame(params string[] arguments) => Start("env", ["--default-signal", .. Game, .. arguments]);

    /// <summary>The command that starts the game.</summary>
    string[] Game => onWine ? ["wine", Path.Combine(PublishedForWindows.Value, "vandrel.exe")] : [Path.Combine(GameFolder, "vandrel")];

    public ChildProcess Start(string program, params string[] arguments)
    {
        started.Push(new ChildProcess(program, arguments, Environment));
        return started.Peek();
    }

    /// <summary>Runs a tool to its end and returns what it printed, whether or not it succeeded.</summary>
    public string Run(string program, params object[] arguments)
    {
        using var tool = new ChildProcess(program, arguments.Select(argument => $"{argument}"), Environment);
        tool.WaitForExit();
        return string.Join('\n', tool.Output);
    }

    /// <summary>Puts a shell script ahead of the system's program of that name, in place of one put there before.</summary>
    public void Install(string name, string script)
    {
        File.Delete(Home["bin/" + name]);
        File.WriteAllText(Home["bin/" + name], $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(Home["bin/" + name], UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    public void Dispose()
    {
        while (started.TryPop(out var process)) process.Dispose();
        // Wine's server outlives the programs that it serves for a while.
        if (onWine) Run("wineserver", "--kill");
        Home.Dispose();
    }

    static string Publish(string system)
    {
        var root = typeof(Computer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(it => it.Key == "Repository").Value;
        using var scope = Publishing.EnterScope();
        using var publish = new ChildProcess($"{root}/dev", ["publish", system]);
        return publish.WaitForExit(TimeSpan.FromMinutes(10)) == 0 ? publish.Output.Last() : throw new PlayException($"{publish}");
    }
}

using System.Text.RegularExpressions;

namespace Vandrel.Desktop.Tests;

/// <summary>The real executable in its window, played with mouse and keyboard. Places are in pixels of the window.</summary>
public sealed class RunningGame
{
    readonly Computer computer;
    readonly int earlierLog;
    string window = "";

    internal RunningGame(Computer computer)
    {
        this.computer = computer;
        earlierLog = Log.Length;
        Process = computer.StartGame("--data-dir", computer.DataDir);
        object[] search = ["search", "--all", "--pid", Process.Id, "--onlyvisible", "--name", "^Vandrel$"];
        WaitUntil(() => (window = computer.Run("xdotool", search)) != "", "a window called Vandrel");
        if (computer.IsManaged) WaitUntil(() => computer.Run("xdotool", "getactivewindow") == window, "the focus");
    }

    public ChildProcess Process { get; }

    /// <summary>What this run has written to the log so far.</summary>
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath)[earlierLog..] : "";

    string LogPath => Path.Combine(computer.DataDir, "vandrel.log");

    /// <summary>Presses and releases with no time between, as a tap on a touchpad does.</summary>
    public void Click(Vector2 place) => Mouse(place, "mousedown", 1, "mouseup", 1);

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        Mouse(to, "mouseup", 1);
    }

    /// <summary>Holds the button down here until <see cref="Release"/>.</summary>
    public void Press(Vector2 place) => Mouse(place, "mousedown", 1);

    public void MoveTo(Vector2 place) => Mouse(place);

    /// <summary>Lets go of the button wherever the pointer is, also while the window is away.</summary>
    public void Release() => computer.Run("xdotool", "mouseup", 1);

    /// <summary>Positive notches turn away from the player.</summary>
    public void Wheel(Vector2 place, int notches) =>
        Mouse(place, "click", "--repeat", Math.Abs(notches), "--delay", 0, notches > 0 ? 4 : 5);

    /// <summary>Hits a key by its X name, such as "Escape".</summary>
    public void Hit(string key) => computer.Run("xdotool", "key", "--delay", 0, key);

    public void Resize(int width, int height) => computer.Run("xdotool", "windowsize", "--sync", window, width, height);

    public void Minimize() => computer.Run("xdotool", "windowminimize", "--sync", window);

    /// <summary>Brings the window back, and waits until it is shown.</summary>
    public void Restore()
    {
        computer.Run("xdotool", "windowactivate", "--sync", window);
        WaitUntilShown();
    }

    /// <summary>
    /// Waits until the window is on the screen and stands still: Wine, and the window manager as the game restores it, slide
    /// it in from below the screen.
    /// </summary>
    public void WaitUntilShown()
    {
        var info = "";
        WaitUntil(() =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.1));
            return info == (info = computer.Run("xwininfo", "-id", window)) && info.Contains("Map State: IsViewable");
        }, "the window to be shown and stand still");
    }

    /// <summary>
    /// Where the window is on the screen, in pixels: the part that the game draws in, and that with the frame that the window
    /// manager put around it.
    /// </summary>
    public (Rect Drawn, Rect Framed) Place()
    {
        var info = computer.Run("xwininfo", "-id", window);
        int Info(string name) => int.Parse(Regex.Match(info, $@"{name}: +(-?\d+)").Groups[1].Value);
        var drawn = new Rect(Info("Absolute upper-left X"), Info("Absolute upper-left Y"), Info("Width"), Info("Height"));
        var edges = Regex.Matches(computer.Run("xprop", "-id", window, "_NET_FRAME_EXTENTS"), @"\d+")
            .Select(number => int.Parse(number.Value)).ToArray();
        return edges is [var left, var right, var top, var bottom]
            ? (drawn, new(drawn.X - left, drawn.Y - top, drawn.Width + left + right, drawn.Height + top + bottom))
            : (drawn, drawn);
    }

    public Screenshot Look() => new(computer.FrameBuffer, computer.Run("xwininfo", "-id", window));

    /// <summary>Waits until something, most of it in one colour, has been drawn in its place.</summary>
    public void WaitFor(Rect place, Color color) =>
        WaitUntil(() => Look().Share(place, color) > 0.4, $"#{color.ToHex()} at {place}");

    /// <summary>Waits until the tutorial's ring stands in its place.</summary>
    public void WaitForRing(Rect ring)
    {
        // Both edges, since one ring's top can lie on the bottom of the ring before, which may still be on screen.
        WaitFor(new Rect(ring.X + 24, ring.Y, ring.Width - 48, 4), Palette.Yellow);
        WaitFor(new Rect(ring.X + 24, ring.Bottom - 4, ring.Width - 48, 4), Palette.Yellow);
    }

    /// <summary>Waits for the consent window, and returns where to click on it.</summary>
    public (Vector2 Accept, Vector2 Privacy) WaitForConsent()
    {
        var screen = Look();
        var (accept, privacy) = Rehearsal.ConsentButtons(new Vector2(screen.Width, screen.Height));
        WaitFor(accept, Palette.Green);
        return (accept.Center, privacy.Center);
    }

    public void WaitForMap() => WaitForLog($"Scene {LoadingScene.Name} unloaded.");

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"'{text}' in the log");

    /// <summary>Waits until the game has recorded an analytics event of this name.</summary>
    /// <inheritdoc cref="Wait.Until" path="/param[@name='limit']"/>
    public void WaitForEvent(string name, TimeSpan? limit = null)
    {
        var path = Path.Combine(computer.DataDir, AnalyticsFile.FileName);
        WaitUntil(() => File.Exists(path) && File.ReadAllText(path).Contains($"\"event\":\"{name}\""), $"the event {name}", limit);
    }

    /// <summary>Waits until two looks half a second apart show nearly the same, and returns the last.</summary>
    public Screenshot LookAtRest()
    {
        var last = Look();
        WaitUntil(() =>
        {
            // Looks taken closer together could both show the same frame of a game that draws slowly.
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            return last.Difference(last = Look()) < 0.05;
        }, "the picture to come to rest");
        return last;
    }

    /// <inheritdoc cref="Wait.Until" path="/param[@name='limit']"/>
    public void WaitUntil(Func<bool> happened, string what, TimeSpan? limit = null)
    {
        Wait.Until(() => happened() || Process.HasExited, Complaint, limit);
        if (Process.HasExited) throw new PlayException(Complaint());

        string Complaint() => $"Waited in vain for {what}.\n{Process}\n{Log}";
    }

    /// <summary>Asks the window manager to close the window, as its close button does, and returns the exit code.</summary>
    public int Close()
    {
        AskToClose();
        return Process.WaitForExit();
    }

    /// <summary>Clicks the window's close button, so to speak, and waits for nothing.</summary>
    public void AskToClose() => computer.Run("wmctrl", "-i", "-c", window);

    /// <summary>Closes the window; the game must exit with 0, having logged no error and printed nothing.</summary>
    public void CloseCleanly()
    {
        Close();
        AssertEndsCleanly();
    }

    public void AssertEndsCleanly()
    {
        if (Process.WaitForExit() != 0 || Log.Contains(" Error: ") || Process.Output.Count + Process.Errors.Count > 0)
            throw new PlayException($"The game did not end cleanly.\n{Process}\n{Log}");
    }

    void Mouse(Vector2 place, params object[] then) =>
        computer.Run("xdotool", ["mousemove", "--window", window, (int)place.X, (int)place.Y, .. then]);
}

using Vandrel.Desktop.Rendering;

namespace Vandrel.Desktop;

/// <summary>Puts one run of the game together from what a desktop has to offer.</summary>
static class DesktopGame
{
#if DEBUG
    const bool IsDevelopment = true;
#else
    const bool IsDevelopment = false;
#endif

    /// <summary>Plays until the player leaves, and returns the exit code.</summary>
    public static int Play(string dataDir)
    {
        using var signals = new QuitSignals();
        using var folder = new DataFolder(dataDir);
        folder.Log(LogLevel.Info, $"Vandrel {typeof(DesktopGame).Assembly.GetName().Version!.ToString(3)} starts.");
        try
        {
            return Play(folder, signals);
        }
        catch (Exception exception)
        {
            folder.Log(LogLevel.Error, exception.ToString());
            CommandLine.Complain($"The game had to stop: {exception.Message} There is more in {folder.LogPath}.");
            return 1;
        }
    }

    static int Play(DataFolder folder, QuitSignals signals)
    {
        // Opening the window is mostly waiting. A warm-up that fails will fail again, in the open, where it is needed.
        foreach (var warmUp in VandrelGame.WarmUps) Task.Run(warmUp);
        using var window = new GameWindow((int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y, folder.Log);
        using var renderer = new Renderer();
        using var speakers = Speakers.Open();
        using var notifier = new DesktopNotifier(folder.Log);
        using var app = new App(Options(folder, speakers, notifier));
        using var rest = speakers?.RestWhile(app.IsPaused);
        using var note = app.IsPaused.Changes.Subscribe(paused => Log.Info(paused ? "Paused." : "Resumed."));
        (app.Display.Size, app.Display.Dpi) = (window.Size, window.Dpi);
        VandrelGame.Launch();
        window.SetIcon(side => Sprites.Render("app_icon", side));

        new MainLoop(app, window, () => renderer.Draw(app)).Run(signals);
        app.Quit();

        if (app.Preferences.Flush()) return 0;
        CommandLine.Complain($"The latest progress could not be saved. There is more in {folder.LogPath}.");
        return 1;
    }

    static AppOptions Options(DataFolder folder, Speakers? speakers, INotifier notifier)
    {
        var options = new AppOptions
        {
            DataDir = folder.FullPath,
            Log = folder.Log,
            Settings = SettingsFile.Read(folder),
            IsDevelopment = IsDevelopment,
            Services = [new SystemLinkOpener(folder.FullPath), notifier],
        };
        if (speakers is null) folder.Log(LogLevel.Warning, "No sound device; playing in silence.");
        else options.Services.Add(speakers.Output);
        return options;
    }
}

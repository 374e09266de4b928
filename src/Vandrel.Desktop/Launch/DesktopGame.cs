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
        using var notifier = new DesktopNotifier(folder.Log);
        var options = Options(folder, notifier);
        var starting = Task.Factory.StartNew(() => Start(options), TaskCreationOptions.LongRunning);

        using var window = new GameWindow((int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y, folder.Log);
        using var renderer = new Renderer();
        using var speakers = Speakers.Open();
        using var app = starting.GetAwaiter().GetResult().MoveToThisThread();
        if (speakers is null) Log.Warning("No sound device; playing in silence.");
        else options.Services.Add(speakers.Output);
        using var rest = speakers?.RestWhile(app.IsPaused);
        using var note = app.IsPaused.Changes.Subscribe(paused => Log.Info(paused ? "Paused." : "Resumed."));
        (app.Display.Size, app.Display.Dpi) = (window.Size, window.Dpi);
        // The first frame does not wait for the icon.
        app.Post(() => window.SetIcon(side => Sprites.Render("app_icon", side)));

        var loop = new MainLoop(app, window, () => renderer.Draw(app));
        loop.Run(signals);
        // Until what was done last is written, the player is asked before it is lost, and may insist. A signal is obeyed at
        // once: the system may be shutting down.
        while (!app.Leave() && !signals.Received && VandrelGame.AskBeforeLeavingUnsaved()) loop.Run(signals);

        if (app.End()) return 0;
        CommandLine.Complain($"The latest progress could not be saved. There is more in {folder.LogPath}.");
        return 1;
    }

    /// <summary>Gets the title's first frame ready to be shown. It takes about as long as the window takes to open.</summary>
    static App Start(AppOptions options)
    {
        // A warm-up that fails will fail again, in the open, where it is needed.
        foreach (var warmUp in VandrelGame.WarmUps) Task.Run(warmUp);
        var app = new App(options);
        VandrelGame.Launch();
        app.Frame();
        app.Ui.Draw();
        return app;
    }

    static AppOptions Options(DataFolder folder, INotifier notifier) => new()
    {
        DataDir = folder.FullPath,
        Log = folder.Log,
        StoredKeys = VandrelGame.StoredKeys,
        Clock = SystemClock.Instance,
        Settings = SettingsFile.Read(folder),
        IsDevelopment = IsDevelopment,
        Services = [new SystemLinkOpener(folder.FullPath), notifier],
    };
}

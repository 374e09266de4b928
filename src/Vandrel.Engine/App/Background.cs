namespace Vandrel.Engine;

/// <summary>Slow work that must not stall a frame. It may not touch the app; its result comes back on the main loop.</summary>
public static class Background
{
    /// <summary>Whether any work has yet to hand its result back.</summary>
    public static bool IsBusy => App.Current.BackgroundJobs > 0;

    public static void Run<T>(Func<T> work, Action<T> then)
    {
        var app = App.Current;
        app.BackgroundJobs++;
        Task.Run(() =>
        {
            try
            {
                var result = work();
                app.Post(() => then(result));
            }
            catch (Exception exception)
            {
                app.Post(() => Log.Exception(exception));
            }
            app.Post(() => app.BackgroundJobs--);
        });
    }

    public static void Run(Action work, Action? then = null) => Run(() => { work(); return Unit.Default; }, _ => then?.Invoke());
}

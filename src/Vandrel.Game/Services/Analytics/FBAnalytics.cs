namespace Vandrel;

/// <summary>Reports what the player does, with one sender for each event. A sender never fails.</summary>
public static partial class FBAnalytics
{
    /// <summary>The host's analytics service, or else the file in the data folder.</summary>
    public static IAnalytics Service => App.Current.Service<IAnalytics>() ?? App.Current.State<AnalyticsFile>();

    /// <summary>Starts the service, and reports the launch and every return from the background.</summary>
    public static void RuntimeInit() => App.Current.IsPaused.Where(paused => !paused).Subscribe(_ => Activate());

    public static void Send(string name, params (string Key, object Value)[] parameters) => Service.LogEvent(name, parameters);

    static void Activate()
    {
        if (Service.IsInitialized) Service.ActivateApp();
        else Service.Initialize(Service.ActivateApp);
    }
}

namespace Vandrel.Engine;

/// <summary>The debug log of the running app.</summary>
public static class Log
{
    public static void Info(string line) => App.Running?.Write(LogLevel.Info, line);

    public static void Warning(string line) => App.Running?.Write(LogLevel.Warning, line);

    /// <summary>For faults of the program. What the outside world gets wrong is a warning.</summary>
    public static void Error(string line) => App.Running?.Write(LogLevel.Error, line);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a handler; when it throws, that is logged and the game goes on.</summary>
    public static void Guard(Action handler) => Guard(handler, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> handler)
    {
        try
        {
            handler(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}

namespace Tessivan.Engine.Hosting;

/// <summary>How serious a logged message is.</summary>
public enum LogType
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Receives a logged message. Only errors and exceptions carry a stack trace; it is empty otherwise.</summary>
public delegate void LogHandler(string message, string stackTrace, LogType type);

/// <summary>The running game's log. Background work must post to the main loop before it logs.</summary>
public static class Log
{
    public static event LogHandler MessageLogged
    {
        add => GameHost.Current.MessageLogged += value;
        remove => GameHost.Current.MessageLogged -= value;
    }

    public static void Info(string message) => GameHost.Current.Report(message, "", LogType.Info);

    public static void Warning(string message) => GameHost.Current.Report(message, "", LogType.Warning);

    public static void Error(string message) => GameHost.Current.Report(message, Environment.StackTrace, LogType.Error);

    public static void Exception(Exception error) =>
        GameHost.Current.Report($"{error.GetType().Name}: {error.Message}", error.ToString(), LogType.Exception);

    /// <summary>Runs a callback; if it throws, the exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}

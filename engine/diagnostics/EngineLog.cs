namespace Zephlings.Engine;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

/// <summary>The console. The host decides where its lines go.</summary>
public static class EngineLog
{
    static EngineLog() => Statics.OnReset(() => Written = null);

    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<LogSeverity, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogSeverity.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogSeverity.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogSeverity.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs somebody else's code; if it throws, logs that and carries on.</summary>
    public static void Guard(Action callback) => Guard(callback, static callback => callback());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}

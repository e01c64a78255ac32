/*
 * Filters, formats and forwards log lines to the engine log and to subscribers of the message
 * event. Every severity method ends in Write, which checks the global minimum and then the label's
 * own level, builds the text, sends it out and returns it. Configuration is loaded lazily by the
 * first level check, so no start-up call is needed. The fatal methods take the same path and then
 * quit the application. Unhandled exceptions of the process are also logged here, as errors.
 */
using System.Runtime.CompilerServices;
using System.Text;

/// <summary>The application's logger. Each call returns the line it wrote, or "" when it was filtered out.</summary>
public static class Fennologger
{
    private const string OPEN_LABEL = "[";
    private const string CLOSE_LABEL = "]";
    private const string LABEL_SEPARATOR = " ";
    private const string OPEN_DEBUG = "[DEBUG]";
    private const string CLOSE_DEBUG = "";
    private const string OPEN_INFO = "[INFO] ";
    private const string CLOSE_INFO = "";
    private const string OPEN_WARN = "[WARN]";
    private const string CLOSE_WARN = "";
    private const string OPEN_ERROR = "[ERROR]";
    private const string CLOSE_ERROR = "";
    private const string OPEN_FATAL = "[FATAL] ";
    private const string CLOSE_FATAL = "";

    /// <summary>
    /// Shared by all calls, so it may only be touched under the lock in Format.
    /// </summary>
    private static readonly StringBuilder stringBuilder = new();
    private static Dictionary<string, FennologgerConfig.LogLabel> labels = [];
    private static FennologgerConfig? config;
    private static LogLevel minimum;
    private static bool started;

    /// <summary>
    /// Runs once per process, so the exception handler is hooked once. A reset leaves that hook in
    /// place but clears the rest: configuration, levels and message subscribers. The next log call
    /// then loads the settings again, and listeners have to subscribe anew.
    /// </summary>
    static Fennologger()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        Statics.OnReset(() =>
        {
            labels = [];
            config = null;
            minimum = LogLevel.ALL;
            started = false;
            OnMessage = null;
        });
    }

    /// <summary>
    /// Raised synchronously on the logging thread, after the engine log has the line. Filtered
    /// messages do not raise it.
    /// </summary>
    public static event Action<string>? OnMessage;

    /// <summary>
    /// Lets a caller skip building a costly message. It covers the global minimum only; a label may
    /// still filter the line.
    /// </summary>
    public static bool IsDebug => Allows(LogLevel.DEBUG);
    public static bool IsInfo => Allows(LogLevel.INFO);
    public static bool IsWarn => Allows(LogLevel.WARNING);
    public static bool IsFatal => Allows(LogLevel.FATAL);

    private static bool isError => Allows(LogLevel.ERROR);

    public static string Debug(object? message) => Write(LogLevel.DEBUG, null, message);

    public static string Debug(string label, object? message) => Write(LogLevel.DEBUG, label, message);

#pragma warning disable IDE0060 // Callers may name what a line is about, for a console that can point at it.
    /// <summary>
    /// Without the priority, a call with a string and an engine object would be ambiguous between
    /// this overload and the one taking a label. It now reads as message and context. Two strings
    /// still mean label and message, since a string is no engine object.
    /// </summary>
    [OverloadResolutionPriority(1)]
    public static string Debug(object? message, EngineObject? context) => Debug(message);

    public static string Debug(string label, object? message, EngineObject? context) => Debug(label, message);

    public static string Info(object? message) => Write(LogLevel.INFO, null, message);

    public static string Info(string label, object? message) => Write(LogLevel.INFO, label, message);

    [OverloadResolutionPriority(1)]
    public static string Info(object? message, EngineObject? context) => Info(message);

    public static string Info(string label, object? message, EngineObject? context) => Info(label, message);

    public static string Warn(object? message) => Write(LogLevel.WARNING, null, message);

    public static string Warn(string label, object? message) => Write(LogLevel.WARNING, label, message);

    [OverloadResolutionPriority(1)]
    public static string Warn(object? message, EngineObject? context) => Warn(message);

    public static string Warn(string label, object? message, EngineObject? context) => Warn(label, message);

    public static string Error(object? message) => Write(LogLevel.ERROR, null, message);

    public static string Error(string label, object? message) => Write(LogLevel.ERROR, label, message);

    [OverloadResolutionPriority(1)]
    public static string Error(object? message, EngineObject? context) => Error(message);

    public static string Error(string label, object? message, EngineObject? context) => Error(label, message);

    /// <summary>Quits the application, even when the message is filtered out.</summary>
    public static string Fatal(object? message) => WriteAndQuit(null, message);

    public static string Fatal(string label, object? message) => WriteAndQuit(label, message);

    [OverloadResolutionPriority(1)]
    public static string Fatal(object? message, EngineObject? context) => Fatal(message);

    public static string Fatal(string label, object? message, EngineObject? context) => Fatal(label, message);
#pragma warning restore IDE0060

    /// <summary>
    /// A label without an entry in the configuration is enabled at every level. An entry can only
    /// narrow the output, because Write also applies the global minimum: with that at INFO, a label
    /// set to DEBUG still gets no debug lines.
    /// </summary>
    public static bool IsLabelEnabled(string label, LogLevel level)
    {
        EnsureStarted();
        return !labels.TryGetValue(label, out var entry) || level >= entry.logLevel;
    }

    /// <summary>
    /// Only replaces the configuration object. The minimum and the label table keep their old
    /// values until RefreshConfig runs.
    /// </summary>
    public static void LoadConfig() => config = Settings.Get<FennologgerConfig>();

    /// <summary>Applies the configuration again, after it has been changed.</summary>
    public static void RefreshConfig()
    {
        if (!config.Exists())
            config = Settings.Get<FennologgerConfig>();

        // Copied out of the configuration, so later edits to it have no effect on filtering until
        // this method is called again.
        minimum = config.Level;
        // Starts from an empty table so that entries removed from the configuration disappear. If
        // a label is listed twice, the last entry wins.
        labels = [];
        foreach (var entry in config.logLabels)
            labels[entry.label] = entry;
    }

    // Not part of the static constructor: loading the settings may itself log, and everything is written meanwhile.
    private static void EnsureStarted()
    {
        if (started)
            return;

        // Must be set before loading. A log call made by the loading code comes back through here,
        // and would otherwise start the load again without end. Until the load is done the minimum
        // is still ALL, so such lines pass.
        started = true;
        LoadConfig();
        RefreshConfig();
        ListenEditor();
    }

    // Where an authoring tool would hook in to refresh the configuration as it is edited. The game has none.
    private static void ListenEditor() { }

    private static bool Allows(LogLevel level)
    {
        EnsureStarted();
        // Relies on the enum running from least to most severe. A minimum of WARNING passes
        // WARNING, ERROR and FATAL; OFF lies above FATAL and so blocks everything.
        return level >= minimum;
    }

    private static bool IsWritten(LogLevel level) =>
        level switch
        {
            LogLevel.DEBUG => IsDebug,
            LogLevel.INFO => IsInfo,
            LogLevel.WARNING => IsWarn,
            LogLevel.ERROR => isError,
            _ => IsFatal,
        };

    private static string WriteAndQuit(string? label, object? message)
    {
        // Written before quitting, so the engine log and the subscribers have the line first. The
        // quit does not depend on the result, which is "" when filtered.
        var text = Write(LogLevel.FATAL, label, message);
        Platform.Quit();
        return text;
    }

    private static string Write(LogLevel level, string? label, object? message)
    {
        // Checked before the message is turned into text, so a filtered object never has its
        // ToString called.
        if (!IsWritten(level) || (label != null && !IsLabelEnabled(label, level)))
            return "";

        var text = Format(level, label, message?.ToString());
        if (level >= LogLevel.ERROR)
            EngineLog.Error(text);
        else if (level == LogLevel.WARNING)
            EngineLog.Warning(text);
        else
            EngineLog.Info(text);

        OnMessage?.Invoke(text);
        return text;
    }

    /// <summary>
    /// Info("AI", "hi") becomes "[INFO] [AI] hi". Without a label the brackets and separator are
    /// left out, and a null message adds nothing.
    /// </summary>
    private static string Format(LogLevel level, string? label, string? message)
    {
        var (open, close) = level switch
        {
            LogLevel.DEBUG => (OPEN_DEBUG, CLOSE_DEBUG),
            LogLevel.INFO => (OPEN_INFO, CLOSE_INFO),
            LogLevel.WARNING => (OPEN_WARN, CLOSE_WARN),
            LogLevel.ERROR => (OPEN_ERROR, CLOSE_ERROR),
            _ => (OPEN_FATAL, CLOSE_FATAL),
        };

        // Unhandled exceptions are reported from whichever thread threw them.
        lock (stringBuilder)
        {
            stringBuilder.Clear().Append(open);
            if (label != null)
                stringBuilder.Append(OPEN_LABEL).Append(label).Append(CLOSE_LABEL).Append(LABEL_SEPARATOR);
            return stringBuilder.Append(message).Append(close).ToString();
        }
    }

    private static void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        Error("UNHANDLED EXCEPTION");
        Error(args.ExceptionObject);
    }
}

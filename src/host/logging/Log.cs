namespace Wagonway.Host;

/// <summary>The host's log. It prints nothing itself: the log file and the tests listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception, object? source = null) => Written?.Invoke(new LogEntry(
        LogLevel.Error, source is null ? exception.Message : $"{exception.Message} ({source})", exception));
}

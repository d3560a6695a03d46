namespace Wagonway.Host;

/// <summary>How serious a message of the log is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

namespace Wagonway.Host;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/*
 * Prints as level and message, followed by the exception's own text if present.
 */
namespace Wagonway.Host;

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

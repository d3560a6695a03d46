namespace Wagonway.Host;

/// <summary>Receives reports of errors that should never happen.</summary>
public interface ICrashReports
{
    void Report(string message);
}

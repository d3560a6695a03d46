namespace Wagonway.Host;

/// <summary>Keeps crash reports in a file that a player can send in.</summary>
public sealed class CrashFile(RollingFile file, TimeProvider clock, string version) : ICrashReports
{
    public void Report(string message) => file.WriteLine($"{clock.GetUtcNow():u} version {version}\n{message}\n");
}

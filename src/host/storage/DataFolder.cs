using System.Diagnostics;

namespace Wagonway.Host;

/// <summary>A player's data folder, opened: its log, its stored settings and the services that write there.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly SqliteSettingsStore _settings;
    private readonly RollingFile _log;
    private readonly RollingFile _events;
    private readonly RollingFile _crashes;
    private readonly ApplicationInfo _application;
    private readonly DesktopNotifications _notifications;
    private readonly OutsideServices _services;

    private DataFolder(string path, TimeProvider clock)
    {
        _path = path;
        _clock = clock;

        // First, so that a second instance is turned away before it touches any file.
        _settings = new SqliteSettingsStore(path);
        _log = new RollingFile(Path.Combine(path, "game.log"));
        _events = new RollingFile(Path.Combine(path, "events.jsonl"));
        _crashes = new RollingFile(Path.Combine(path, "crashes.log"));
        Log.Written += WriteToLog;

        _application = new ApplicationInfo
        {
            DataFolder = path,
            SystemLanguage = SystemLanguage.Detect(),
        };
        _notifications = new DesktopNotifications(_application.Name, clock, Launcher.Start);
        _services = CreateServices();
    }

    /// <summary>The place for a user's application data by the system's convention.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        new ApplicationInfo().Name);

    /// <summary>Opens a folder, making it if need be. Dispose the stage before the folder.</summary>
    /// <exception cref="DataFolderInUseException">Another instance has it open.</exception>
    /// <exception cref="DataFolderUnwritableException">It is a file, or can't be made or written.</exception>
    public static DataFolder Open(string? path = null, TimeProvider? clock = null)
    {
        string folder = Path.GetFullPath(path ?? DefaultPath);
        EnsureWritable(folder);
        return new DataFolder(folder, clock ?? TimeProvider.System);
    }

    /// <summary>Gives options with which a stage uses this folder.</summary>
    public StageOptions Configure(StageOptions options) =>
        options with { Application = _application, SettingsStore = _settings, Services = _services };

    public void Dispose()
    {
        _notifications.Dispose();
        _settings.Dispose();
        Log.Written -= WriteToLog;
        _crashes.Dispose();
        _events.Dispose();
        _log.Dispose();
    }

    // Played from, such a folder would lose all progress, so it is turned away before anything starts. Only a folder
    // that fails later, as on a full disk, is played on from, with a notice.
    private static void EnsureWritable(string folder)
    {
        if (File.Exists(folder))
        {
            throw new DataFolderUnwritableException(folder, isFile: true);
        }

        try
        {
            Directory.CreateDirectory(folder);
            string trial = Path.Combine(folder, $".write-test-{Guid.NewGuid():N}");
            new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
            string settings = Path.Combine(folder, "settings.db");
            if (File.Exists(settings))
            {
                File.Open(settings, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnwritableException(folder, isFile: false, error);
        }
    }

    private OutsideServices CreateServices() => new(_clock, new EventFile(_events, _clock))
    {
        RemoteConfig = LocalRemoteConfig.FromFile(Path.Combine(_path, "remote-config.json")),
        CrashReports = new CrashFile(_crashes, _clock, _application.Version),
        Notifications = _notifications,
        Links = new SystemLinks(FolderContentSource.Packaged.Root, Process.Start, _clock),
    };

    private void WriteToLog(LogEntry entry) => _log.WriteLine($"{_clock.GetUtcNow():u} {entry}");
}

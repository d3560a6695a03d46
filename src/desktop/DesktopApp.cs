using System.CommandLine;

namespace Wagonway.Desktop;

/// <summary>
/// Reads the command line, opens the data folder and the window, and plays a scene until it is closed.
/// </summary>
public static class DesktopApp
{
    private const int Success = 0;

    /// <summary>Returns the process's exit code.</summary>
    public static int Run(string[] args, Action createScene, IFrameObserver? observer = null)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saved games, settings and the log",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var debug = new Option<bool>("--debug")
        {
            Description = "Show debug controls and gizmos, and reload configuration when it changes",
        };
        var command = new RootCommand("Wagonway, an idle transport game.") { dataDir, debug };
        command.SetAction(line => Start(line.GetRequiredValue(dataDir), line.GetValue(debug), createScene, observer));
        return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Start(string dataPath, bool isDebug, Action createScene, IFrameObserver? observer)
    {
        using var signals = new ShutdownSignals();
        var report = new FailureReport(signals, dataPath);
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(dataPath);
        }
        catch (DataFolderInUseException exception)
        {
            return report.Tell(exception.Message, "box_in_use", exception.Folder);
        }
        catch (DataFolderUnwritableException exception)
        {
            return report.Tell(
                exception.Message, exception.IsFile ? "box_folder_is_file" : "box_folder_unwritable", exception.Folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return report.Tell(
                $"The data folder \"{dataPath}\" can't be opened: {exception.Message}",
                "box_folder_unopenable",
                dataPath,
                exception.Message);
        }
        catch (Exception exception)
        {
            // Before the folder is open there is no log, so the error stream has the whole of it.
            Console.Error.WriteLine(exception);
            return report.Tell($"The game could not start: {exception.Message}", "box_start_failed", exception.Message);
        }

        using (folder)
        {
            var options = folder.Configure(new StageOptions { IsDebug = isDebug });
            return Play(options, createScene, observer, signals);
        }
    }

    private static int Play(StageOptions options, Action createScene, IFrameObserver? observer, ShutdownSignals signals)
    {
        string folder = options.Application.DataFolder;
        var report = new FailureReport(signals, folder);
        try
        {
            using var window = StageWindow.Open(options.Application.Name);
            window.Observer = observer;
            using var sound = SoundDevice.TryOpen();
            using var stage = new Stage(options with { AudioOutput = sound, PrefetchesTextures = true });
            window.Play(stage, createScene, signals.Token);
            return stage.Settings.IsFailing
                ? report.Tell($"The latest progress could not be saved in {folder}.", "box_not_saved", folder)
                : Success;
        }
        catch (WindowUnavailableException exception)
        {
            Log.Exception(exception);
            return report.Tell(exception.Message, exception.Key, options.Application.Name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            options.Services?.CrashReports.Report(exception.ToString());
            return report.Tell($"The game stopped on an error; the log is in {folder}.", "box_stopped", folder);
        }
    }
}

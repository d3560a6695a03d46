using System.CommandLine;

namespace Wagonway.Desktop;

/// <summary>
/// Reads the command line, opens the data folder and the window, and plays a scene until it is closed.
/// </summary>
public static class DesktopApp
{
    private const int Success = 0;
    private const int Failure = 1;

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
        DataFolder folder;
        try
        {
            folder = DataFolder.Open(dataPath);
        }
        catch (Exception exception) when (exception is DataFolderInUseException or DataFolderUnwritableException)
        {
            return Fail(signals, exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Fail(signals, $"The data folder \"{dataPath}\" can't be opened: {exception.Message}");
        }

        using (folder)
        {
            return Play(folder.Configure(new StageOptions { IsDebug = isDebug }), createScene, observer, signals);
        }
    }

    private static int Play(StageOptions options, Action createScene, IFrameObserver? observer, ShutdownSignals signals)
    {
        try
        {
            using var window = StageWindow.Open(options.Application.Name);
            window.Observer = observer;
            using var sound = SoundDevice.TryOpen();
            using var stage = new Stage(options with { AudioOutput = sound, PrefetchesTextures = true });
            window.Play(stage, createScene, signals.Token);
            return stage.Settings.IsFailing
                ? Fail(signals, $"The latest progress could not be saved in {options.Application.DataFolder}.")
                : Success;
        }
        catch (WindowUnavailableException exception)
        {
            Log.Exception(exception);
            return Fail(signals, exception.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            options.Services?.CrashReports.Report(exception.ToString());
            return Fail(signals, $"The game stopped on an error; the log is in {options.Application.DataFolder}.");
        }
    }

    private static int Fail(ShutdownSignals signals, string message)
    {
        Console.Error.WriteLine(message);

        // A box would hold up a logout or a service manager that has already asked the game to end.
        using (signals.EndAtOnce())
        {
            if (!signals.Token.IsCancellationRequested)
            {
                MessageBox.ShowError(new ApplicationInfo().Name, message);
            }
        }

        return Failure;
    }
}

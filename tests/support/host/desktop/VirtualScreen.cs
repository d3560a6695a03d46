using System.Diagnostics;
using System.Globalization;

namespace Wagonway.Testing;

/// <summary>
/// A private X display with a window manager, on which real windows can be opened, worked and looked at.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    // A window misses clicks while its restoring is animated.
    private const string WindowManagerSettings = """
        <openbox_config xmlns="http://openbox.org/3.4/rc">
          <theme><animateIconify>no</animateIconify></theme>
          <keyboard><keybind key="A-F4"><action name="Close"/></keybind></keyboard>
        </openbox_config>
        """;

    public const string NoMessageBoxes = "WAGONWAY_NO_MESSAGE_BOX";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("wagonway-screen-");
    private readonly List<Process> _processes = [];

    public VirtualScreen(int width = 1600, int height = 1000, bool hasOpenGl = true)
    {
        try
        {
            var server = Start(
                "Xvfb", "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-dpi", "96", "-noreset",
                "-nolisten", "tcp", "-fbdir", _folder.FullName, hasOpenGl ? "+extension" : "-extension", "GLX");
            Name = ":" + (server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException($"Xvfb did not start: {server.StandardError.ReadToEnd()}"));
            string ready = Path.Combine(_folder.FullName, "ready");
            string settings = Path.Combine(_folder.FullName, "openbox.xml");
            File.WriteAllText(settings, WindowManagerSettings);
            Start("openbox", "--sm-disable", "--config-file", settings, "--startup", $"touch '{ready}'");
            Patience.Until(() => File.Exists(ready), "the window manager to start");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The value of DISPLAY.</summary>
    public string Name { get; } = "";

    /// <summary>A data folder that lasts as long as the screen.</summary>
    public string DataFolder => Path.Combine(_folder.FullName, "data");

    /// <summary>
    /// Variables for what is started from now on. The game's message boxes are off, so that no run waits for an OK;
    /// an empty value turns them on.
    /// </summary>
    public Dictionary<string, string> Variables { get; } = new() { [NoMessageBoxes] = "1" };

    /// <summary>A command that runs each executable in its own place, such as one that drops rights.</summary>
    public string[] Wrapper { get; set; } = ["env"];

    /// <summary>
    /// Starts an executable from beside the calling one on <see cref="DataFolder"/>, and awaits its window.
    /// </summary>
    public RealWindow Open(string executable, params string[] arguments) => new(this, Launch(executable, arguments));

    /// <summary>Like <see cref="Open"/>, for a run that is not expected to show a window.</summary>
    public Process Launch(string executable, params string[] arguments) => Start(
        Wrapper[0],
        [.. Wrapper[1..], Path.Combine(AppContext.BaseDirectory, executable), "--data-dir", DataFolder, .. arguments]);

    /// <summary>
    /// The windows that the window manager lists with a title, message boxes among them, which name no process.
    /// </summary>
    public List<string> FindWindows(string title) =>
    [
        .. from line in Run("wmctrl", "-l").Split('\n')
           let columns = line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries)
           where columns.Length == 4 && columns[3] == title
           select columns[0],
    ];

    /// <summary>Asks the window manager to close a window that <see cref="FindWindows"/> found.</summary>
    public void CloseWindow(string id) => Run("wmctrl", "-i", "-c", id);

    /// <summary>Asks the window manager to close each window of a process, and says whether there was any.</summary>
    public bool CloseWindowsOf(Process process)
    {
        string[] windows = Operate("search", "--onlyvisible", "--pid", process.Id)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        foreach (string window in windows)
        {
            CloseWindow(window);
        }

        return windows.Length > 0;
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_processes))
        {
            // Asked first, so that the server removes its socket.
            if (!process.HasExited && (!Signal(process, "TERM") || !process.WaitForExit(TimeSpan.FromSeconds(5))))
            {
                process.Kill();
                process.WaitForExit();
            }

            process.Dispose();
        }

        _folder.Delete(recursive: true);
    }

    /// <summary>The log in <see cref="DataFolder"/>, which a running game may still be writing.</summary>
    public string ReadLog()
    {
        using var log = File.Open(
            Path.Combine(DataFolder, "game.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(log).ReadToEnd();
    }

    /// <summary>Sends a signal by its name, such as "TERM", and says whether it was sent.</summary>
    public static bool Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
        return kill.ExitCode == 0;
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    internal string Operate(params object[] arguments) => Run(
        "xdotool", [.. arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!)]);

    internal Screenshot Capture(Rect area) =>
        Screenshot.FromWindowDump(File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")), area);

    private string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(StartInfo(tool, arguments))!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    /// <summary>Starts any command on the screen, with <see cref="Variables"/>; it is ended with the screen.</summary>
    public Process Start(string file, params string[] arguments)
    {
        _processes.Add(Process.Start(StartInfo(file, arguments))!);
        return _processes[^1];
    }

    private ProcessStartInfo StartInfo(string file, string[] arguments)
    {
        var start = new ProcessStartInfo(file, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        foreach (var (name, value) in Variables)
        {
            start.Environment[name] = value;
        }

        return start;
    }
}

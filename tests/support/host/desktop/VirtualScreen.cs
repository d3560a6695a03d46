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

    /// <summary>Variables for what is started from now on.</summary>
    public Dictionary<string, string> Variables { get; } = [];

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

    internal static bool Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
        return kill.ExitCode == 0;
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    internal string Operate(params object[] arguments)
    {
        string[] words = [.. arguments.Select(argument => Convert.ToString(argument, CultureInfo.InvariantCulture)!)];
        using var tool = Process.Start(StartInfo("xdotool", words))!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    internal Screenshot Capture(Rect area) =>
        Screenshot.FromWindowDump(File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")), area);

    private Process Start(string file, params string[] arguments)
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

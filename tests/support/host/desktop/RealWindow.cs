using System.Diagnostics;
using System.Globalization;

namespace Wagonway.Testing;

/// <summary>
/// A running executable and its window, worked with the real pointer in pixels from the window's top left.
/// </summary>
public sealed class RealWindow
{
    private readonly VirtualScreen _screen;
    private readonly Task<string[]> _printed;
    private string _id = "";
    private Rect? _area;

    internal RealWindow(VirtualScreen screen, Process process)
    {
        (_screen, Process) = (screen, process);
        _printed = Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        Patience.Until(FindWindow, "the window to open");
    }

    public Process Process { get; }

    public string Title => _screen.Operate("getwindowname", _id);

    public void MovePointer(int x, int y) => _screen.Operate("mousemove", "--window", _id, x, y);

    /// <summary>Presses and releases at once, faster than any frame.</summary>
    public void Click(int x, int y) => _screen.Operate("mousemove", "--window", _id, x, y, "click", "--delay", 0, 1);

    public void Drag(int fromX, int fromY, int toX, int toY) => _screen.Operate(
        "mousemove", "--window", _id, fromX, fromY, "mousedown", 1, "sleep", 0.1,
        "mousemove", "--window", _id, toX, toY, "sleep", 0.6, "mouseup", 1);

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public void Scroll(int x, int y, int notches) => _screen.Operate(
        "mousemove", "--window", _id, x, y, "click", "--repeat", Math.Abs(notches), "--delay", 10, notches > 0 ? 4 : 5);

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Type(string key) => _screen.Operate("key", key);

    public void Resize(int width, int height)
    {
        _screen.Operate("windowsize", "--sync", _id, width, height);
        _area = null;
    }

    /// <summary>Moves the window's top left, frame included, to a point of the screen.</summary>
    public void Move(int x, int y)
    {
        _screen.Operate("windowmove", "--sync", _id, x, y);
        _area = null;
    }

    /// <summary>Where the window shows the game on the screen, in pixels from the screen's top left.</summary>
    public Rect Area => _area ??= MeasureArea();

    public void Minimise() => _screen.Operate("windowminimize", "--sync", _id);

    /// <summary>Takes the keyboard away and leaves the window in view, as a click on another window does.</summary>
    public void Unfocus()
    {
        // The window manager's own window holds the focus when no other does. Given to the desktop's root, the focus
        // would come straight back.
        string manager = _screen.Operate("search", "--onlyvisible", "--name", "").Split('\n')
            .First(window => _screen.Operate("getwindowname", window) == "Openbox");
        _screen.Operate("windowfocus", manager);
        Patience.Until(() => _screen.Operate("getwindowfocus") != _id, "the window to lose its focus");
    }

    public void Restore()
    {
        _screen.Operate("windowactivate", _id);
        Patience.Until(() => _screen.Operate("getactivewindow") == _id, "the window to come back");
    }

    /// <summary>Asks the window manager to close the window, as its close button does.</summary>
    public void Close() => _screen.Operate("windowactivate", "--sync", _id, "key", "alt+F4");

    public void Signal(string name) => VirtualScreen.Signal(Process, name);

    public Screenshot Capture() => _screen.Capture(Area);

    /// <summary>Takes screenshots until one satisfies a condition.</summary>
    public Screenshot AwaitPicture(Func<Screenshot, bool> condition, string awaited)
    {
        Screenshot? shot = null;
        Patience.Until(() => condition(shot = Capture()), awaited);
        return shot!;
    }

    /// <summary>Waits for the end of the process, and gives its exit code and all that it printed.</summary>
    public (int Code, string Printed) AwaitExit()
    {
        Patience.Until(() => Process.HasExited, "the process to end");
        return (Process.ExitCode, string.Concat(_printed.Result));
    }

    private bool FindWindow()
    {
        if (Process.HasExited)
        {
            throw new InvalidOperationException($"The process ended without a window: {AwaitExit()}");
        }

        _id = _screen.Operate("search", "--onlyvisible", "--pid", Process.Id);
        return _id.Length > 0;
    }

    private Rect MeasureArea()
    {
        // The position that xdotool reports for a window counts its frame twice, so the pointer finds the corner.
        var size = Values("getwindowgeometry", "--shell", _id);
        var pointer = Values("getmouselocation", "--shell");
        var corner = Values("mousemove", "--window", _id, 0, 0, "getmouselocation", "--shell");
        _screen.Operate("mousemove", pointer["X"], pointer["Y"]);
        return new Rect(corner["X"], corner["Y"], size["WIDTH"], size["HEIGHT"]);
    }

    private Dictionary<string, int> Values(params object[] command) => _screen.Operate(command)
        .Split('\n')
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
}

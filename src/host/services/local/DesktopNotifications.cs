/*
 * Gives each reminder a timer whose callback builds the command for the current system's notifier
 * and hands it to the launch delegate. The list keeps the timers so that CancelAll, also reached
 * through Dispose, can stop those still waiting; fired ones stay listed until then. With the
 * system clock, callbacks run on thread-pool threads.
 */
using System.Diagnostics;

namespace Wagonway.Host;

/// <summary>Shows reminders through the desktop's own notifier, for as long as the process lives.</summary>
public sealed class DesktopNotifications(string applicationName, TimeProvider clock, Action<ProcessStartInfo> launch)
    : INotifications, IDisposable
{
    // The texts reach these scripts as arguments and variables, never as part of the code.
    private const string MacScript =
        "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    /// <summary>
    /// The sleep keeps the process and its tray icon alive while the balloon shows.
    /// </summary>
    private const string WindowsScript =
        "Add-Type -AssemblyName System.Windows.Forms; $icon = New-Object System.Windows.Forms.NotifyIcon; "
        + "$icon.Icon = [System.Drawing.SystemIcons]::Information; $icon.Visible = $true; "
        + "$icon.ShowBalloonTip(8000, $env:NOTICE_TITLE, $env:NOTICE_TEXT, 'None'); Start-Sleep 8; $icon.Dispose()";

    private readonly List<ITimer> _timers = [];

    /// <summary>
    /// The infinite period makes the timer fire only once.
    /// </summary>
    public void Schedule(LocalNotification notification) => _timers.Add(
        clock.CreateTimer(_ => launch(Notifier(notification)), null, notification.Delay, Timeout.InfiniteTimeSpan));

    public void CancelAll()
    {
        _timers.ForEach(timer => timer.Dispose());
        _timers.Clear();
    }

    public void Dispose() => CancelAll();

    private ProcessStartInfo Notifier(LocalNotification notification)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo("powershell", ["-NoProfile", "-Command", WindowsScript])
            {
                CreateNoWindow = true,
                Environment = { ["NOTICE_TITLE"] = notification.Title, ["NOTICE_TEXT"] = notification.Text },
            };
        }

        // The "--" ends the options, so a title such as "-5 coins" is read as text.
        string[] texts = ["--", notification.Title, notification.Text];
        return OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", MacScript, .. texts])
            : new ProcessStartInfo("notify-send", [$"--app-name={applicationName}", .. texts]);
    }
}

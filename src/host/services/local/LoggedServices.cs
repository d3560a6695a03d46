namespace Wagonway.Host;

/// <summary>Stands in for the desktop where there is none, by noting each request in the log.</summary>
internal sealed class LoggedServices : ICrashReports, INotifications, ILinks
{
    public void Report(string message) => Log.Info($"Crash report: {message}");

    public void Schedule(LocalNotification notification) =>
        Log.Info($"Notification in {notification.Delay}: {notification.Title}");

    public void CancelAll() => Log.Info("Notifications cancelled");

    public Promise Open(string url)
    {
        Log.Info($"Link: {url}");
        return Promise.Resolved();
    }

    public void DeliverOutcomes()
    {
    }
}

namespace Wagonway.Testing;

/// <summary>Outside services that remember what they were asked, and a video that the test plays by hand.</summary>
public sealed class RecordingServices : IEventSink, ICrashReports, INotifications, ILinks
{
    public List<ServiceEvent> Events { get; } = [];

    public List<string> CrashReports { get; } = [];

    /// <summary>The notifications scheduled and not cancelled since.</summary>
    public List<LocalNotification> Notifications { get; } = [];

    public List<string> Links { get; } = [];

    /// <summary>Makes every link fail as on a machine without a program to open it. Pages keep their path.</summary>
    public bool HasNoOpener { get; set; }

    public LocalRemoteConfig RemoteConfig { get; } = new();

    public RewardedVideo Video { get; } = new();

    public OutsideServices Connect(TimeProvider clock) => new(clock, this)
    {
        RemoteConfig = RemoteConfig,
        CrashReports = this,
        Notifications = this,
        Links = this,
        Video = Video,
    };

    /// <summary>
    /// The events of "analytics", "game-analytics", "attribution" or "social", each as its name and its values
    /// joined by spaces: <c>upgrade farm_001 2</c>.
    /// </summary>
    public List<string> Sent(string service) => [.. Events.Where(sent => sent.Service == service).Select(Describe)];

    /// <summary>Watches the running video to its end and closes it.</summary>
    public void WatchVideo()
    {
        Video.Complete();
        Video.Close();
    }

    void IEventSink.Write(ServiceEvent serviceEvent) => Events.Add(serviceEvent);

    void ICrashReports.Report(string message) => CrashReports.Add(message);

    void INotifications.Schedule(LocalNotification notification) => Notifications.Add(notification);

    void INotifications.CancelAll() => Notifications.Clear();

    Promise ILinks.Open(string url)
    {
        Links.Add(url);
        bool isPage = url.EndsWith(".html", StringComparison.Ordinal);
        return HasNoOpener ? Promise.Rejected(new LinkNotOpenedException(url, isPage)) : Promise.Resolved();
    }

    void ILinks.DeliverOutcomes()
    {
    }

    private static string Describe(ServiceEvent sent) => string.Join(' ', sent.Values.Values
        .OfType<object>()
        .Select(value => FormattableString.Invariant($"{value}"))
        .Prepend(sent.Name));
}

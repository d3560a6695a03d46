namespace Wagonway.Host;

/// <summary>The services around the game. As constructed they need no disk and no desktop.</summary>
public sealed class OutsideServices
{
    /// <param name="clock">Times the viewing of videos.</param>
    /// <param name="events">Receives the analytics, attribution and social events.</param>
    public OutsideServices(TimeProvider clock, IEventSink? events = null)
    {
        Analytics = new LocalAnalytics("analytics", events);
        GameAnalytics = new LocalGameAnalytics(new LocalAnalytics("game-analytics", events), clock);
        Attribution = new LocalAnalytics("attribution", events);
        Social = new LocalSocial(new LocalAnalytics("social", events));
    }

    public IAnalytics Analytics { get; set; }

    public IGameAnalytics GameAnalytics { get; set; }

    public IAnalytics Attribution { get; set; }

    public ISocial Social { get; set; }

    public IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();

    public ICrashReports CrashReports { get; set; } = new LoggedServices();

    public INotifications Notifications { get; set; } = new LoggedServices();

    public ILinks Links { get; set; } = new LoggedServices();

    public IGameService GameService { get; set; } = new LocalGameService();

    public IRewardedVideo Video { get; set; } = new RewardedVideo();
}

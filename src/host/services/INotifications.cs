namespace Wagonway.Host;

/// <summary>Shows reminders after a delay.</summary>
public interface INotifications
{
    void Schedule(LocalNotification notification);

    void CancelAll();
}

namespace Wagonway.Game;

// PENDING: all behaviour
/// <summary>Schedules reminders.</summary>
public sealed class GameNotificationManager : Component
{
    public void Wipe()
    {
    }

    public IEnumerator<Wait> RequestiOSAuthorization()
    {
        yield break;
    }
}

namespace Wagonway.Game;

/// <summary>Schedules the configured reminders when the player leaves, and cancels them on return.</summary>
public sealed class GameNotificationManager : Component
{
    private const string FirstStartKey = "first_start";
    private const string SmallIcon = "heart";

    private static readonly Color SmallIconColor = new(0, 0.6f, 1, 1);

    private bool _settingEnabled = true;
    private Routine? _focusRoutine;

    /// <summary>Switching reminders on schedules them at once, and switching them off cancels them.</summary>
    public bool settingEnabled
    {
        get => _settingEnabled;
        set
        {
            if (_settingEnabled != value)
            {
                _settingEnabled = value;
                OnFocusChanged(hasFocus: !value);
            }
        }
    }

    public bool AreNotificationsAuthorized() => true;

    public void RequestAuthorization() => StartRoutine(RequestiOSAuthorization());

    /// <summary>A desktop's notifier asks for no permission, so this only lets a frame pass.</summary>
    public IEnumerator<Wait> RequestiOSAuthorization()
    {
        yield return Wait.NextFrame;
    }

    public void Wipe() => Stage.Settings.Delete(FirstStartKey);

    protected override void OnFocusChanged(bool hasFocus)
    {
        _focusRoutine?.Stop();
        _focusRoutine = StartRoutine(FollowFocus(hasFocus));
    }

    private IEnumerator<Wait> FollowFocus(bool hasFocus)
    {
        while (CMConfig.Instance is null)
        {
            yield return Wait.NextFrame;
        }

        if (hasFocus)
        {
            Stage.Services.Notifications.CancelAll();
        }
        else if (_settingEnabled)
        {
            ScheduleAll();
        }
    }

    private void ScheduleAll()
    {
        // A set is still pending if reminders were switched on since the last return.
        var service = Stage.Services.Notifications;
        service.CancelAll();
        foreach (var reminder in CMConfig.Instance.Global.notifications ?? [])
        {
            service.Schedule(new LocalNotification(
                TimeSpan.FromSeconds(reminder.timeout),
                TR._(reminder.title) ?? "",
                TR._(reminder.text) ?? "",
                SmallIconColor,
                SmallIcon));
        }
    }
}

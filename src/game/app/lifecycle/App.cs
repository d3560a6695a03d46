namespace Wagonway.Game;

/// <summary>The application: it starts the game, leads from level to level and follows the window's focus.</summary>
public sealed partial class App : AppFSM
{
    public const string AgbKey = "agb";
    public const string TutorialKey = "tut";

    private Bootstrap bootstrap = null!;
    private AutoSave autoSave = null!;

    static App() => ProcessState.OnReset(() => Instance = null!);

    public static App Instance { get; private set; } = null!;

    /// <summary>The gate of all frame-by-frame simulation.</summary>
    public bool IsSimulating => fsm.State == State.SIMULATING;

    public string FSMState => fsm.State.ToString();

    /// <summary>True when the main data could not be loaded. The application then stays where it is.</summary>
    public bool HasFailedToStart { get; private set; }

    /// <summary>Whether the player has accepted the terms.</summary>
    public bool AgbAccepted
    {
        get => Stage.Settings.GetInt(AgbKey) > 0;
        set => StoreFlag(AgbKey, value);
    }

    public bool TutorialFinished
    {
        get => Stage.Settings.GetInt(TutorialKey) > 0;
        set => StoreFlag(TutorialKey, value);
    }

    /// <summary>Whether an object belongs to the global save set rather than to the level's.</summary>
    public static bool IsGlobalObject(Persist.ISerializable serializable) =>
        CMConfig.Instance?.Global.globalStoragePersistIds?.Contains(serializable.GetPersistId()) ?? false;

    public void OnContinue() => fsm.NotifyTrigger(Trigger.OnContinue);

    /// <summary>Leaves the running level for the level list.</summary>
    public void OnBack()
    {
        Global.Instance.GameTime.FinishFastForwards();
        fsm.NotifyTrigger(Trigger.OnBack);
    }

    public double GetGameTime() => Global.Instance?.GameTime?.CurrentTime ?? 0;

    public override bool IsAgbAccepted() => AgbAccepted;

    public override bool IsTutorialFinished() => TutorialFinished;

    /// <summary>Saves the loaded level and the global objects in one commit. Between levels it does nothing.</summary>
    public override void DoSave()
    {
        if (loadedLevelId is not null)
        {
            var config = CMConfig.Instance;
            Global.Instance.Persist.SaveTogether(
                (config.Levels[loadedLevelId].persistPrefix, persistent => !IsGlobalObject(persistent)),
                (config.Global.globalPersistPrefix, IsGlobalObject));
        }
    }

    /// <summary>Has a purchase saved within a moment, so that a kill soon after it takes nothing back.</summary>
    public void SaveSoon() => autoSave.SaveSoon();

    public override void DoFinishTutorial()
    {
        TutorialFinished = true;
        Tracking.SendTutorialCompletionEvent();
        RequestNotificationPermission();
        TrackingIOS.RequestIdfaAuthorization();
    }

    protected override void OnCreate()
    {
        TrackingIOS.RegisterAppForAdNetworkAttribution();
        ReportActivation();
        Instance = this;
    }

    protected override void OnStart()
    {
        bootstrap = HVDIResolve.Get<Bootstrap>(this);
        autoSave = HVDIResolve.Get<AutoSave>(this);
        bootstrap.SetupConfigFiles(() =>
        {
            StartFSM();
            if (!HasFailedToStart)
            {
                OnContinue();
            }
        });
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        string change = hasFocus ? "GAIN" : "LOOSE";
        Log.Info(FormattableString.Invariant(
            $"XXX {change} FOCUS {FSMState} GT {GetGameTime()} UT {GameTime.GetUnixTimestamp()}"));
        if (!fsm.Initialised || HasFailedToStart)
        {
            return;
        }

        Global.Instance.GameTime.FinishFastForwards();

        // Waking from sleep reports no loss first. An idle-cash step that is under way must still be ended.
        if (!hasFocus || fsm.State == State.IDLECASH)
        {
            fsm.NotifyTrigger(Trigger.OnLooseFocus);
        }

        if (hasFocus)
        {
            fsm.ForceState(State.UNFOCUSED);
            fsm.NotifyTrigger(Trigger.OnGainFocus);
        }
    }

    protected override void DoLoadMain()
    {
        try
        {
            bootstrap.LoadMain();
        }
        catch (Exception error)
        {
            HasFailedToStart = true;
            PlayerNotices.CannotStart(error);
        }
    }

    protected override void DoShowAgb() => Global.Instance.UIWelcome.Open(OnContinue);

    protected override void DoHideAgb() => Global.Instance.UIWelcome.Hide();

    protected override void DoAcceptAgb()
    {
        AgbAccepted = true;
        if (CMConfig.Instance.Global.trackingAgb is { } eventName)
        {
            Stage.Services.Analytics.Send(eventName);
        }
    }

    protected override void DoShowIdleCash()
    {
        if (loadedLevelId is not null)
        {
            Global.Instance.IdleCash.TryToShowIdleCash(OnContinue);
        }
    }

    protected override void DoHideIdleCash()
    {
        Global.Instance.IdleCash.Hide();
        RequestNotificationPermission();
    }

    private static void RequestNotificationPermission()
    {
        var notifications = Global.Instance.NotificationManager;
        notifications.StartRoutine(notifications.RequestiOSAuthorization());
    }

    private void ReportActivation()
    {
        var social = Stage.Services.Social;
        if (social.IsInitialized)
        {
            social.ReportActivation();
            return;
        }

        social.Initialize(() =>
        {
            if (social.IsInitialized)
            {
                social.ReportActivation();
            }
            else
            {
                Log.Info("Failed to Initialize the Social SDK");
            }
        });
    }

    private void StoreFlag(string key, bool value)
    {
        Stage.Settings.SetInt(key, value ? 1 : 0);
        Stage.Settings.Flush();
    }
}

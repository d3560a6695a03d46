namespace Wagonway.Game;

/// <summary>Catches the level up with the time away and offers what it earned.</summary>
/// <remarks>
/// Earnings are always in exactly one place: in time not yet simulated, in the uncollected offer, or in the wallet.
/// Each move between these is saved within the frame that makes it, and a frame's writes are stored as one, so the
/// game may end at any moment without paying twice or not at all.
/// </remarks>
public sealed partial class IdleCash : Component
{
    private Action? _finishedCallback;
    private Absence? _absence;
    private double _accountedFor;

    /// <summary>What the open dialog offers; null while there is none.</summary>
    public IdleOffer? Offer { get; private set; }

    /// <summary>How the offer is made up, while it is known: one left from an earlier run says nothing of it.</summary>
    public EarningsAccount? Account { get; private set; }

    private static LevelConfig Level => RunningLevel.Config;

    private UncollectedIdleCash Uncollected => new(Stage.Settings);

    private bool isRunning => _finishedCallback is not null;

    private bool isDialogOpen => Offer is not null;

    public void TryToShowIdleCash(Action finishedCallback) => StartRoutine(CoroTryToShowIdleCash(finishedCallback));

    /// <summary>Calls back once the earnings are collected, or as soon as it is clear that there are none.</summary>
    public IEnumerator<Wait> CoroTryToShowIdleCash(Action finishedCallback)
    {
        var clock = RequireIdleAndClock();
        _finishedCallback = finishedCallback;
        if (clock.UnixTimeLastSave is not { } lastSave)
        {
            Finish();
            yield break;
        }

        Attempt(() => MeasureAbsence(lastSave));
        if (_absence is not null)
        {
            yield return Wait.For(CatchUp(clock, _absence));
        }

        Attempt(OpenDialog);
        if (!isDialogOpen)
        {
            Finish();
        }
    }

    /// <summary>Settles the open offer with the amount that the player chose.</summary>
    public void Collect(double amount)
    {
        if (Offer is not { } offer)
        {
            return;
        }

        HVLog.Print("idle cash", amount);
        Offer = null;
        Account = null;
        Transfer(offer.Resource, toWallet: amount, uncollected: 0);
        Finish();
    }

    /// <summary>Breaks off without paying. The next return takes up the offer, or the re-simulation, again.</summary>
    public void Hide()
    {
        StopAllRoutines();
        Offer = null;
        _finishedCallback = null;
        Global.Instance.UIIdleCash.Hide(false);
    }

    // Formulas may name this variable; it is 0 unless a level gives it a value.
    protected override void OnCreate() => NamedRegisters.RegisterName("idle_cash_factor");

    private GameTime RequireIdleAndClock() => (isRunning, isDialogOpen, Global.Instance) switch
    {
        (true, _, _) => throw new InvalidOperationException("already running"),
        (_, true, _) => throw new InvalidOperationException("already open"),
        (_, _, null) => throw new InvalidOperationException("no global"),
        (_, _, var global) => global.GameTime ?? throw new InvalidOperationException("no gametime"),
    };

    private void MeasureAbsence(double lastSave)
    {
        HVLog.Print("idle cash since unix time", lastSave);
        var absence = _absence?.IsSince(Level, lastSave) == true ? _absence : new Absence(Level, lastSave);
        _absence = null;
        double secondsAway = GameTime.GetUnixTimestamp() - lastSave;
        if (secondsAway >= Level.idleCashIgnoreTime)
        {
            absence.Measure(secondsAway);
            _absence = absence;
            absence.NoteBoosts();
        }
    }

    private IEnumerator<Wait> CatchUp(GameTime clock, Absence absence)
    {
        // A routine apart, so that an object that fails ends only the run and does not lock the player out.
        var run = StartRoutine(RunAndSetAside(absence.Continue(clock)));
        if (run.IsRunning)
        {
            yield return Wait.For(run);
        }

        Attempt(SetGainAside);
    }

    private IEnumerator<Wait> RunAndSetAside(ReSimulation run)
    {
        yield return Wait.For(run.Run());
        Attempt(SetGainAside);
    }

    /// <summary>Moves the gain from the wallet into the offer, unless it is too little to be worth a dialog.</summary>
    private void SetGainAside()
    {
        if (_absence is not { } absence)
        {
            return;
        }

        _absence = null;
        double gain = absence.Gain;
        double pending = Uncollected.Get(Level.idleCashResource);
        bool isDue = pending > 0 || (gain > 0 && absence.Seconds > Level.idleCashMinTimeToShowPopup);
        if (isDue && IdleOffer.IsWorthMaking(gain + pending, Level))
        {
            Account = AccountOf(absence, gain, pending);
            _accountedFor = gain + pending;
            Transfer(Level.idleCashResource, toWallet: -gain, uncollected: gain + pending);
        }
    }

    /// <summary>How the offer is made up; an earlier offer's own account is added to where it is still known.</summary>
    private EarningsAccount? AccountOf(Absence absence, double gain, double pending)
    {
        if (absence.Boosts is not { } boosts)
        {
            return null;
        }

        // The account kept is the pending offer's where it was made for the amount that is pending.
        var known = pending > 0 && pending == _accountedFor ? Account : null;
        var fresh = EarningsAccount.Of(
            absence.SecondsAway, absence.WeighedSeconds, gain, absence.GainElsewhere, boosts, known is null ? pending : 0);
        return known is null ? fresh : known.Then(fresh);
    }

    private void OpenDialog()
    {
        double total = Uncollected.Get(Level.idleCashResource);
        if (!IdleOffer.IsWorthMaking(total, Level))
        {
            return;
        }

        var offer = Offer = IdleOffer.Of(total, Level);
        Account = Account?.PaidAs(offer.Normal);
        HVLog.Print("idle amount calc", total, offer.Video, offer.Premium);
        Global.Instance.UIIdleCash.Init(offer, Account, amount =>
        {
            // A video may report back long after the dialog that asked for it has gone.
            if (ReferenceEquals(offer, Offer))
            {
                Collect(amount);
            }
        });
    }

    private void Transfer(string resource, double toWallet, double uncollected)
    {
        var global = Global.Instance;
        global.MetaStorage.Inc(global.GameTime.CurrentTime, resource, toWallet, ignoreStats: true);
        Uncollected.Set(resource, uncollected);
        App.Instance.DoSave();
    }

    private void Finish()
    {
        var callback = _finishedCallback;
        _finishedCallback = null;
        callback?.Invoke();
    }

    // Whatever goes wrong here, the player must still get into the level.
    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Offer = null;
            Stage.Services.CrashReports.Report($"Exception during Idle Cash - {exception.StackTrace}");
            Log.Exception(exception, this);
        }
    }
}

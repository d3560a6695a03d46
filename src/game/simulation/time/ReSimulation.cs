namespace Wagonway.Game;

/// <summary>One run across skipped time: stepped from event to event at first, and the rest in closed form.</summary>
internal sealed class ReSimulation(GameTime clock, double duration)
{
    private const double RebaseFromSeconds = 600;
    private const double ShortestStep = 0.1f;
    private const int StepsBetweenLooksAtTheTime = 1000;
    private const double LongestFrame = 1 / 30f;

    private SimulationObject[] _objects = [];
    private int _steps;
    private int _valCount;
    private int _shortCount;

    /// <summary>How much of the duration is done; all that a run that was stopped leaves behind.</summary>
    public double SimulatedSeconds { get; private set; }

    public IEnumerator<Wait> Run()
    {
        bool wasPrinting = StorageData.IsPrinting;
        try
        {
            StorageData.IsPrinting = false;
            SetBusy(true);
            double fastDuration = Math.Max(0, duration - RunningLevel.Config.maxSlowResimulateSeconds);
            double start = Begin(fastDuration);
            yield return Wait.For(StepThrough(start, start + duration - fastDuration));
            ComputeInClosedForm(fastDuration);
            SimulatedSeconds = duration;
            App.Instance.DoSave();
        }
        finally
        {
            clock.NextStepTime = null;
            SetBusy(false);
            StorageData.IsPrinting = wasPrinting;
        }

        HVLog.Print(
            "steps", _steps, "val", _valCount, "noVal", _steps - _valCount, "slow", _shortCount,
            "avg dt", duration / _steps);
    }

    private static void SetBusy(bool isBusy)
    {
        Global.Instance.IsUpdateSimulationPaused = isBusy;
        Global.Instance.UILoadingScreen.Visible = isBusy;
    }

    private static void ShowProgress(double fraction) => Global.Instance.UILoadingScreen.Progress = (float)fraction;

    private double Begin(double fastDuration)
    {
        ShowProgress(0);
        _objects = [.. SimulationObject.Instances];
        double old = clock.CurrentTime;
        double start = old;
        if (duration >= RebaseFromSeconds)
        {
            start = 0;
            Array.ForEach(_objects, simulated => simulated.ResetSimulationTimeTo(old, 0));
        }

        double until = start + duration;
        Log.Info(FormattableString.Invariant(
            $"XXX Resimulate t {start} duration {duration} old {old} until {until} fastDuration {fastDuration}"));
        return start;
    }

    private IEnumerator<Wait> StepThrough(double start, double end)
    {
        var frames = clock.Stage.Clock;
        double lastFrameTime = frames.RealTime;
        for (double t = start; t <= end;)
        {
            SimulatedSeconds = t - start;
            t = Step(t);
            clock.NextStepTime = t;
            if (_steps % StepsBetweenLooksAtTheTime == 0
                && !clock.IsHurried
                && frames.RealTime - lastFrameTime > LongestFrame)
            {
                ShowProgress(t / end);
                yield return Wait.NextFrame;
                lastFrameTime = frames.RealTime;
            }
        }
    }

    /// <summary>
    /// Brings objects to one time, silently and as a frame does, and returns the earliest next event that they name.
    /// </summary>
    /// <returns>Positive infinity when none names one.</returns>
    internal static double SimulateAt(IEnumerable<SimulationObject> objects, double time)
    {
        double earliest = double.PositiveInfinity;
        foreach (var simulated in objects)
        {
            if (simulated.SimulateUntil(time, isSilent: true) is { } next && next < earliest)
            {
                earliest = next;
            }
        }

        return earliest;
    }

    /// <summary>The time of the next step: the next event, but never sooner than the shortest step.</summary>
    internal static double NextStep(double time, double earliest) =>
        IsShort(time, earliest) ? time + ShortestStep : earliest;

    private static bool IsShort(double time, double earliest) =>
        double.IsPositiveInfinity(earliest) || earliest <= time + ShortestStep;

    /// <summary>Simulates every object at one time and returns the time of the next step.</summary>
    private double Step(double time)
    {
        using var sample = HVDebug.ProfileSample(nameof(ReSimulation));
        clock.CurrentTime = time;
        double earliest = SimulateAt(_objects, time);
        _steps++;
        _valCount += double.IsPositiveInfinity(earliest) ? 0 : 1;
        _shortCount += IsShort(time, earliest) ? 1 : 0;
        return NextStep(time, earliest);
    }

    // Rates are constant only between the ends of boosters, so each chunk stops a second after the next of those.
    private void ComputeInClosedForm(double fastDuration)
    {
        var boosters = Global.Instance.Boosters;
        double done = 0;
        foreach (double expiry in boosters.TimeUntilBoostersExpire(clock.CurrentTime))
        {
            double chunk = expiry - done + 1;
            if (chunk > 0 && done + chunk <= fastDuration)
            {
                Skip(chunk);
                done += chunk;
                boosters.Simulate(clock.CurrentTime, isSilent: true);
            }
        }

        if (fastDuration > done)
        {
            Skip(fastDuration - done);
        }
    }

    private void Skip(double seconds)
    {
        GameTime.NewResimulate(seconds);
        clock.CurrentTime += seconds;
    }
}
